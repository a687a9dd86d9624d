using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Kelvra;

/// <summary>
/// On a private field: copy it with its template. On a class or struct: it is part of the component that holds it,
/// so a copy gets its own, with references redirected.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>On a public field or settable property: run-time state, which a copy does not take over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;

/// <summary>
/// Copies a subtree. Each component is made anew and given the authored fields of its original: public fields,
/// the compiler-made fields of publicly settable properties, and fields marked <see cref="AuthoredAttribute"/>.
/// Delegates never carry over. Arrays and lists are duplicated, references into the subtree point at the copies,
/// and anything else (meshes, sprites, other templates) is shared.
/// </summary>
internal sealed class Copier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_Fields = new();
    private static readonly ConcurrentDictionary<Type, bool> s_OwnedTypes = new();

    private readonly Dictionary<object, object> m_Copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> m_Originals = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original);

        // Components come last, so that none of them reacts to the tree being put together.
        foreach (var component in copier.m_Originals)
        {
            var twin = (Component)copier.m_Copies[component];
            copier.CopyFields(component, twin);
            ((SceneObject)copier.m_Copies[component.Object]).Attach(twin);
        }

        return copy;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copy.SetActive(original.ActiveSelf);
        m_Copies[original] = copy;
        foreach (var component in original.Components)
        {
            m_Copies[component] = Blank(component);
            m_Originals.Add(component);
        }

        foreach (var child in original.Children)
        {
            copy.AddChild(CopyTree(child));
        }

        return copy;
    }

    private object CopyFields(object from, object to)
    {
        foreach (var field in s_Fields.GetOrAdd(from.GetType(), AuthoredFields))
        {
            field.SetValue(to, CopyValue(field.GetValue(from)));
        }

        return to;
    }

    private object? CopyValue(object? value) => value switch
    {
        null => null,
        SceneObject or Component => m_Copies.GetValueOrDefault(value, value),
        Array array => CopyItems(array, (Array)array.Clone()),
        IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            CopyItems(list, (IList)Activator.CreateInstance(list.GetType(), list)!),
        _ when s_OwnedTypes.GetOrAdd(value.GetType(), IsMarked<AuthoredAttribute>) => CopyFields(value, Blank(value)),
        _ => value,
    };

    private IList CopyItems(IList from, IList to)
    {
        for (int i = 0; i < from.Count; i++)
        {
            to[i] = CopyValue(from[i]);
        }

        return to;
    }

    private static object Blank(object like) => Activator.CreateInstance(like.GetType(), nonPublic: true)!;

    private static FieldInfo[] AuthoredFields(Type? type) =>
        type is null ? [] : [.. AuthoredFields(type.BaseType), .. type.GetFields(Declared).Where(IsAuthored)];

    private static bool IsAuthored(FieldInfo field)
    {
        if (typeof(Delegate).IsAssignableFrom(field.FieldType) || IsMarked<TransientAttribute>(field))
        {
            return false;
        }

        // The compiler names a property's field "<Name>k__BackingField".
        var property = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
        return field.IsPublic
            || IsMarked<AuthoredAttribute>(field)
            || (property is { SetMethod.IsPublic: true } && !IsMarked<TransientAttribute>(property));
    }

    private static bool IsMarked<T>(MemberInfo member) where T : Attribute => member.IsDefined(typeof(T), inherit: true);
}
