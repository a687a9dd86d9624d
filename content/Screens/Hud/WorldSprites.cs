using Tarqoon.Content.Interface;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Materials;

namespace Tarqoon.Content.Screens;

/// <summary>Pictures of the goods, and of the lines that make them.</summary>
public sealed class WorldSprites : IContentPack
{
    private const int Worlds = 3;
    private const int Lines = 3;

    private static readonly Sprite[] s_Goods =
        [.. Enumerable.Range(1, 2 * Lines).Select(id => ModelPicture.Of(() => new Model(Goods.Build(id))))];

    private static readonly Sprite[] s_Lines = [.. Enumerable.Range(1, Lines).Select(line => Pen.Icon(pen => pen
        .Stamp(Good(2 * line), 63, 38, 72)
        .Stamp(Good(2 * line - 1), 38, 66, 74)))];

    public static Sprite Good(int id) => s_Goods[id - 1];

    /// <summary>A line is shown by its two goods, which are the same in every world.</summary>
    public static Sprite Line(int line) => s_Lines[line - 1];

    public void AddTo(NamedContent content)
    {
        for (int id = 1; id <= s_Goods.Length; id++)
        {
            content.Sprite(ConstClassValue.GetBuildMaterialImageName(id), Good(id));
        }

        // World n has the first n lines.
        for (int world = 1; world <= Worlds; world++)
        {
            for (int line = 1; line <= world; line++)
            {
                content.Sprite(string.Format(ConstClassValue.ProduceImageNameStr, world, line), Line(line));
            }
        }
    }
}
