/*
 * Builds the wardrobe window: above, a turntable with three worn slots and the profit button;
 * below, a sheet with a tab for each slot and a scrolling grid of outfits. Slots and grid cells
 * share Square, so a picture, quality and level look the same in both. The turntable, the grid and
 * the tabs are bound for the game logic, which fills and switches them. Object names matter too,
 * since the opening movement finds its target by path.
 */
using KelvraGameFrame;
using Tarqoon.Content.Interface;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>The wardrobe: a stage for the player's worker, over a sheet of the outfits owned.</summary>
public sealed class WardrobeScreen : IContentPack
{
    /// <summary>
    /// The grid's width depends on it: n columns need n * 120 + (n - 1) * 10 + 16 with the spacing
    /// and padding set in Shelf, and the list frame is 668 wide. Five columns, for example, would
    /// take 656.
    /// </summary>
    private const float CellSize = 120;

    public void AddTo(NamedContent content) => content.Form(Wardrobe());

    private static SceneObject Wardrobe() => Modal<Win_Dress, Win_DressBind>(bind =>
    [
        Backdrop(Color.Hex(0x6A4FD8), Color.Hex(0x4FC3F0)),
        Stage(bind).At(0, 300),
        Ribbon(Colors.Orange, 460, Text("Wardrobe_Title", TextStyle.Title, 340)).At(0, 600),
        CloseButton().At(316, 606),
        Shelf(bind).At(0, -318),
    ]).InGroup(WindowType.ModalUpCoins).Set<WindowInfo>(window =>
    {
        // The world is switched off behind it at once, so the backdrop must not fade: only the parts move.
        window.openAnimType = OpenAnimType.Position;
        window.closeAnimType = OpenAnimType.None;
        // The path must match the names given in Shelf. The lookup's result is taken as not null,
        // so a renamed object shows up only when the window is built or opened.
        window.PoisitionMoveList = [new() { MoveNode = window.Object.Find("Shelf/Sheet")!, OfficePos = new Vector3(0, -500, 0) }];
    });

    private static SceneObject Stage(Win_DressBind bind)
    {
        // Starts empty, as the logic puts the worker on it. The half turn belongs to this object,
        // while the slight turn of 14 is set on the exhibit around it, so the two can change
        // independently.
        bind.ClienterParent = new SceneObject("Turntable") { LocalRotation = Rotations.FromAngles(0, 180, 0) };
        return Frame(750, 520,
            Sunburst(Color.White.WithAlpha(0.45f), 760),
            Twinkles(new Vector2(175, 170)),
            Icon(OutfitSprites.Podium, 330).At(0, -196),
            Exhibit(bind.ClienterParent, scale: 57, turn: 14).At(0, -176),
            Frame(400, 500).Named("Preview").With(new Image { Color = Color.Clear }).With(new DropComponent()),
            Column(gap: 18, Slot(), Slot(), Slot()).At(-278, 0),
            ProfitButton(bind).At(272, 110));
    }

    /// <summary>
    /// The slot's tile is as large as the quality tile in front of it, so it is seen only while
    /// that one is hidden, as for an empty slot.
    /// </summary>
    private static SceneObject Slot() => Bound<EquipmentInfoBind>(bind =>
        Square(bind, 138, Tile(Color.Hex(0x5B4CB0), 138)).Clickable("EquipmentInfo"));

    private static SceneObject ProfitButton(Win_DressBind bind) => Surface(Skins.Button(Colors.Paper), 168, 196,
        Icon(Icons.GoldPile, 80).At(0, 46),
        Text("Wardrobe_Profit", TextStyle.Note, 148).At(0, -12),
        Value(TextStyle.Heading.In(Colors.Gain), 148).At(0, -50).As(out bind.lb_AllPro),
        Icon(Icons.Info, 50).At(Anchors.TopRight, -10, -10)).Clickable("btn_Info");

    private static SceneObject Shelf(Win_DressBind bind)
    {
        // The column count comes from the window's own logic, so that both agree on how many cells
        // make a line.
        var grid = new Win_DressScrollView
        {
            LieOrLineCount = Win_Dress.Columns,
            Orientation = ScrollModule.GridEnum.Horizontal,
            Space = new Vector2(10),
            WidthPadding = new Vector2(8),
            HeightPadding = new Vector2(10),
        };
        var sheet = Surface(Skins.Panel, 726, 684,
            Tabs([.. DataDress.DressTypeArray.Select(SlotTab)]).Pin(Anchors.Top, 0, -28).As(out bind.ToggleParent),
            ListFrame(grid, 668, 470, Cell()).Pin(Anchors.Top, 0, -122).As(out bind.Rvl),
            Text("Wardrobe_Hint", TextStyle.Note, 650).At(Anchors.Bottom, 0, 62));
        // The outer frame takes the screen position and the sheet inside stays at its origin, so
        // the opening movement can shift the sheet without touching the layout.
        return Frame(0, 0, sheet.Named("Sheet")).Named("Shelf");
    }

    /// <summary>
    /// The slot's enum name goes into the text key and the object's name, so renaming a member
    /// means renaming its text. Only the tab of Dress1 starts switched on.
    /// </summary>
    private static SceneObject SlotTab(DressType slot) => Tab(Colors.Ad, 216, isOn: slot == DressType.Dress1,
        Icon(OutfitSprites.TabIcon(slot), 54), Text($"Wardrobe_{slot}", TextStyle.Bold.Sized(28))).Named($"Tab_{slot}");

    /// <summary>
    /// Passes its bind to Square for the shared parts and adds the worn mark itself. The pale image
    /// sits on the cell's own object rather than on a child, so it remains when the logic hides the
    /// parts inside.
    /// </summary>
    private static SceneObject Cell() => Bound<Win_Dress_ChildBind>(bind =>
        Square(bind, CellSize, Surface(Skins.Round, CellSize, CellSize).Tinted(Colors.Ink.WithAlpha(0.25f)).At(0, -4))
            .With(Icon(OutfitSprites.WornMark, 46).At(Anchors.TopRight, -18, -18).As(out bind.UseTag))
            .With(new Image { Sprite = Skins.Round, Color = Colors.PaperLip.WithAlpha(0.55f) })
            .Clickable("Outfit"));

    /// <summary>
    /// Order is depth here: what the caller passes as the back comes first, then the quality tile,
    /// the picture and the level. The picture has no sprite and the tile the colour of quality 0
    /// until the logic sets them.
    /// </summary>
    private static SceneObject Square(EquipmentInfoBind bind, float size, SceneObject behind) => Frame(size, size,
        behind.As(out bind.img_Qualit_Bg),
        Tile(Colors.Qualities[0], size, Icon(Icons.Glow, size - 8).Tinted(Color.White.WithAlpha(0.8f))).As(out bind.img_Qualit),
        Icon(null, size - 24).At(0, 5).As(out bind.dressImage),
        Value(TextStyle.Caption.Sized(22).Left, size - 20).Pin(Anchors.BottomLeft, 10, 9).As(out bind.lb_lv));
}
