using GameFrame;

namespace KelvraGameFrame;

/// <summary>Makes the replaceable helper objects of the components.</summary>
public static class Helper
{
    /// <summary>A new helper of the named class or, without a name, the custom one or a copy of it; null on failure.</summary>
    public static T? CreateHelper<T>(string? helperTypeName, T? customHelper, int index = 0) where T : Component
    {
        if (string.IsNullOrEmpty(helperTypeName))
        {
            return FromCustom(customHelper, index);
        }

        var type = Utility.Assembly.GetType(helperTypeName);
        if (type is null)
        {
            Log.Warning("Can not find helper type '{0}'.", helperTypeName);
            return null;
        }

        if (!type.IsAssignableTo(typeof(T)))
        {
            Log.Warning("Type '{0}' is not assignable from '{1}'.", typeof(T).FullName, type.FullName);
            return null;
        }

        return (T)SceneObject.Create(type.Name).Add(type);
    }

    private static T? FromCustom<T>(T? customHelper, int index) where T : Component
    {
        if (customHelper is null)
        {
            Log.Warning("You must set custom helper with '{0}' type first.", typeof(T).FullName);
            return null;
        }

        return customHelper.Object.IsInScene && index <= 0
            ? customHelper
            : (T?)customHelper.Object.Spawn().Get(customHelper.GetType());
    }
}
