/*
 * Lists the next-world window and the two pictures it can show, for worlds 2 and 3; world 1 has
 * none, as it never comes next. Window adapts the shared dialog and has Offer build its body,
 * which fills the bind. Postcard models three buildings on an island and renders them to a sprite.
 */
using Tarqoon.Content.Interface;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Town;
using static KelvraGameFrame.AutoAddListenerButton;
using static KelvraGameFrame.TextTaskImageComponent;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>The next-world window, with a postcard of each world that can come next.</summary>
public sealed class NextWorldPack : IContentPack
{
    private const float Width = 600;

    public void AddTo(NamedContent content)
    {
        content.Form(Window());
        // The building names must match entries of Building.All, as a name that isn't found throws
        // when the picture is modelled.
        content.Sprite("NewWorld_2", Postcard(Season.Autumn, Color.Hex(0xD9B94E), "Granary", "Inn", "Bakery"));
        content.Sprite("NewWorld_3", Postcard(Season.Winter, Color.Hex(0xEAF3FC), "Observatory", "TownHall", "Theatre"));
    }

    private static SceneObject Window()
    {
        var window = Dialog<Win_NewWorldWindow, Win_NewWorldWindowBind>(
            "NewWorld_Title", Offer, Colors.Teal, ListenerType.Custom);
        // The shared dialog calls its close button btnClose, while this window's is to be btnBack.
        // The node is renamed in place, and First throws if the dialog has no such button.
        window.Subtree().First(node => node.Name == "btnClose").Named("btnBack");
        return window;
    }

    /// <summary>
    /// RewardNode is only the inner row of box and number, so the heading beside it isn't part of
    /// what the logic gets.
    /// </summary>
    private static SceneObject Offer(Win_NewWorldWindowBind bind) => Column(gap: 18,
        Surface(Skins.Tile(Color.Hex(0x62BFF5)), Width, 400, Sky(Icon(null, 510).As(out bind.img_World))),
        Value(TextStyle.Body.Wrapped, Width - 30).As(out bind.lb_Tip),
        Well(Width, 124, Row(gap: 18,
            Text("NewWorld_Reward", TextStyle.Heading),
            Row(gap: 6, Icon(Icons.SmallBox, 96).Wiggling(), Value(TextStyle.Title)).As(out bind.RewardNode))),
        PriceButton("btnEnter", Colors.Buy, ImageType.Gold, 340, 116, captionKey: "NewWorld_Enter").As(out bind.mBtnEnter));

    /// <summary>
    /// The mask cuts off what passes 586 by 382, such as the sunburst of 760. The frame leaves 7 of
    /// the tile free at the sides and top and 11 at the bottom. The town comes last, so it covers
    /// the clouds.
    /// </summary>
    private static SceneObject Sky(SceneObject town) => Frame(Width - 14, 382,
        Sunburst(Colors.White.WithAlpha(0.7f), 760),
        Icon(Treasures.Cloud, 130).Bobbing().At(-220, 128),
        Icon(Treasures.Cloud, 100).Bobbing().At(228, 142),
        town.At(0, -4)).At(0, 2).With(new RectMask());

    /// <summary>Three of a world's buildings on an island of its ground.</summary>
    private static Sprite Postcard(Season season, Color ground, params string[] buildings) => ModelPicture.Of(
        () =>
        {
            // Indexes 0 to 2 are used, so a postcard needs three names; further ones would be
            // ignored. The outer two are turned 22 degrees in opposite directions, and the middle
            // one is set 4.5 apart from them in depth.
            Model Site(int i) => new(Building.All.First(building => building.Name == buildings[i]).Finished(season));
            return Model.Group(
                Model.Group(
                    Solids.Cone(21, 3, Palette.Timber, sides: 14, top: 25).Up(-4),
                    Solids.Cylinder(25.5f, 1, ground, sides: 14).Up(-1)).Scaled(1, 1, 0.62f),
                Site(0).TurnY(-22).At(-15, 0, -0.5f),
                Site(1).At(0, 0, 4),
                Site(2).TurnY(22).At(15, 0, -0.5f));
        },
        turn: 0,
        pitch: 24,
        pixels: 560,
        ink: 0.009f);
}
