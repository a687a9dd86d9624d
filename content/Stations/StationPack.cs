using Tarqoon.Content.Interface;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Materials;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Stations;

/// <summary>What the stations send out: pieces of material, and the gold that floats up from a delivery.</summary>
public sealed class StationPack : IContentPack
{
    private const int RawMaterials = 3;
    private const int BuildMaterials = 6;

    /// <summary>The text rises one unit of its root's own space, so this is how far it rises in the world.</summary>
    private const float GoldRise = 7;

    public void AddTo(NamedContent content)
    {
        for (int id = 1; id <= RawMaterials; id++)
        {
            string name = ConstClassValue.GetRawMaterialStr(id);
            content.Entity(name, Goods.Raw(id).ToObject(name).With(new RawMaterialBind()));
        }

        for (int id = 1; id <= BuildMaterials; id++)
        {
            string name = ConstClassValue.GetBuildMaterialStr(id);
            content.Entity(name, Goods.Build(id).ToObject(name).With(new BuildMaterialBind()));
        }

        content.Entity("textGold", FloatingGold());
    }

    private static SceneObject FloatingGold()
    {
        // An ink outline would show through the fading letters and turn them muddy.
        var text = Value(TextStyle.Bold.Rich.Sized(48).In(Color.Hex(0xFFF07A)))
            .Set<Label>(label => label.OutlineColor = Color.Hex(0xB8560F));
        var amount = Row(gap: 4, Icon(Icons.Gold, 50), text).At(0, 0.35f);
        amount.LocalScale = new Vector3(Signs.Scale / GoldRise);

        var root = Frame(0, 0, Frame(0, 0, amount).Named("Rising")).Named("FloatingGold").Untouchable();
        root.LocalScale = new Vector3(GoldRise);
        return root;
    }
}
