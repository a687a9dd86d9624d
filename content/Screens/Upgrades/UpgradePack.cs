/*
 * Registers the upgrade window and the sprites its offers show. The window is a scrolling list
 * that gets Offer as the template of its rows and carries a hidden panel for when nothing is left
 * to buy. Sprites are found by name, so the names built in AddTo must match those that the game
 * logic asks for.
 */
using Tarqoon.Content.Interface;
using static KelvraGameFrame.TextTaskImageComponent;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>The upgrade list and its icons.</summary>
public sealed class UpgradePack : IContentPack
{
    /// <summary>
    /// Raising this asks OfLine for a further line as well, and so for the machine and the world
    /// sprite of that line.
    /// </summary>
    private const int WorldsWithArt = 3;

    public void AddTo(NamedContent content)
    {
        content.Form(List());
        foreach (var (type, sprite) in UpgradeIcons.OfWorld())
        {
            content.Sprite($"Level_{type}", sprite);
        }

        // World w has w lines, and a line looks the same in every world that has it.
        for (int line = 1; line <= WorldsWithArt; line++)
        {
            foreach (var (type, sprite) in UpgradeIcons.OfLine(line))
            {
                for (int world = line; world <= WorldsWithArt; world++)
                {
                    content.Sprite(string.Format(ConstClassValue.LevelUpImageNameStr, type, world, line), sprite);
                }
            }
        }
    }

    private static SceneObject List() => Dialog<Win_LevelInfo, Win_LevelInfoBind>("Upgrades_Title", bind =>
        ListFrame(new LevelUIScorllView { SpaceY = 8, Top = 10, Bottom = 8 }, 640, 800, Offer()).As(out bind.Rvl)
            .With(AllBought().Hidden().As(out bind.AllBought)),
        ribbon: Colors.Buy);

    /// <summary>
    /// The paid and the free button have the same size and place, so move or resize them together.
    /// The texts, 300 wide about 282, run from 132 to 432, between the tile's end at 120 and the
    /// buttons' start at 436.
    /// </summary>
    private static SceneObject Offer() => Bound<Win_LevelInfoChildBind>(bind => Card(616, 134,
        Tile(Color.Hex(0x8FD3FF), 108, Icon(null, 92).At(0, 2).As(out bind.img)).Pin(Anchors.Left, 12, 3),
        Value(TextStyle.Body.Sized(30).Left, 300).At(Anchors.Left, 282, 24).As(out bind.lb_Title),
        Value(TextStyle.Note.Left, 300).At(Anchors.Left, 282, -14).As(out bind.lb_content),
        PriceButton("btn_Level", Colors.Buy, ImageType.Gold, 168, 84).Pin(Anchors.Right, -12, 3).As(out bind.btn_Level),
        Slab(Colors.Ad, 168, 84, Icon(Icons.Ad, 44), Text("Free", TextStyle.Bold.Sized(28))).Priced("btn_free")
            .Pin(Anchors.Right, -12, 3).As(out bind.btn_Free)));

    private static SceneObject AllBought() => Column(gap: 12,
        Frame(300, 300, Sunburst(Colors.White, 460), Icon(Icons.Star, 220), Icon(Icons.Check, 110).At(80, -70)),
        Text("Upgrades_AllBought", TextStyle.Heading, 580),
        Text("Upgrades_AllBoughtHint", TextStyle.Note, 580)).At(0, 30);
}
