/*
 * Builds the two windows that open over the wardrobe: one outfit with its actions, and the sum of
 * all bonuses. Both show their bonuses through EffectList, which makes a fixed number of rows from
 * EffectRow, so a change to a row shows in both. Values, pictures and buttons are handed to the
 * game logic through the bind objects, which are filled while the tree is built. QualityTag is
 * open to other screens too.
 */
using KelvraGameFrame;
using Tarqoon.Content.Interface;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>The dialogs over the wardrobe: one outfit's details, and the bonuses of all that is worn.</summary>
public sealed class OutfitDialogs : IContentPack
{
    public void AddTo(NamedContent content)
    {
        // In the wardrobe's group, or closing them would switch the world on again behind it.
        content.Form(Details().InGroup(WindowType.ModalUpCoins));
        content.Form(Bonuses().InGroup(WindowType.ModalUpCoins));
    }

    /// <summary>
    /// The row of buttons has room for two: 264 + 12 + 264 = 540, the width of the frame above,
    /// while a third would need 816. Hence btn_LevelUp starts hidden, and the logic should show it
    /// in place of btn_Equip rather than beside it. The colour of quality 0 is only a start, as the
    /// background is bound.
    /// </summary>
    private static SceneObject Details() => Modal<Win_DressInfo, Win_DressInfoBind>(bind =>
    [
        Sheet(Value(TextStyle.Title, 340).As(out bind.lb_name),
            Column(gap: 18,
                Frame(540, 344,
                    Showcase(Colors.Qualities[0], 320,
                        Icon(Icons.Glow, 300).Tinted(Color.White.WithAlpha(0.7f)),
                        Icon(null, 240).As(out bind.DressImage).Bobbing().At(0, 12),
                        Value(TextStyle.Bold.Left, 130).Pin(Anchors.BottomLeft, 24, 20).As(out bind.lb_lv))
                        .Pin(Anchors.Top).As(out bind.img_Qualit_Bg),
                    QualityTag(210, out bind.img_Qualit, out bind.lb_Qualit).Pin(Anchors.Bottom)),
                EffectList(rows: 3),
                Row(gap: 12,
                    TextButton("Btn_Remove", "Outfit_Remove", Colors.Orange, Icons.Cross, width: 264),
                    Action("btn_Equip", Icons.Wardrobe).As(out bind.btn_Equip),
                    Action("btn_LevelUp", Icons.Upgrade).As(out bind.btn_LevelUp).Hidden())),
            Colors.Orange),
    ]);

    /// <summary>
    /// The amount has the image type Other and brings its own icon, so the button can equip as well
    /// as level up. The name is that of the object, by which it is told apart from its twin.
    /// </summary>
    private static SceneObject Action(string name, Sprite icon) =>
        Slab(Colors.Buy, 264, ButtonHeight, Amount(TextTaskImageComponent.ImageType.Other, TextStyle.Bold, icon)).Priced(name);

    /// <summary>A capsule that the logic tints and names after a quality.</summary>
    public static SceneObject QualityTag(float width, out Image fill, out Label name) =>
        Surface(Skins.Pill(Color.White), width, 52,
            Surface(Skins.Fill(Color.White), 0, 0).Fill(new Edges(4, 4, 4, 5)).As(out fill),
            Value(TextStyle.Bold.Sized(28), width - 24).At(0, 2).As(out name));

    private static SceneObject Bonuses() => Dialog<Win_DressProfit, Win_DressProfitBind>("Outfit_Bonuses", bind =>
        Column(gap: 18,
            Showcase(Colors.Teal, 200,
                Icon(Icons.GoldPile, 150).At(-150, 4),
                Text("Wardrobe_Profit", TextStyle.Bold, 280).At(84, 44),
                Value(TextStyle.Title.Sized(68).In(Colors.Gold), 290).At(84, -20).As(out bind.lb_AllProfit)),
            EffectList(rows: 5),
            Text("Outfit_BonusesHint", TextStyle.Note.Wrapped, 500)),
        Colors.Orange);

    /// <summary>A well with hollows under its rows, and under the first a note that shows while there is none.</summary>
    private static SceneObject EffectList(int rows)
    {
        // A row is 68 high and the gap 8, hence 76 for each. Three rows make 248, of which 3 * 68
        // + 2 * 8 = 220 are filled and 28 are left for the edges.
        float height = rows * 76 + 20;
        // Takes a function and not a finished object, because each place needs an object of its
        // own. Using it for the hollows and the rows alike gives both the same size and spacing,
        // so each row lies exactly over its hollow.
        SceneObject Stack(Func<SceneObject> row) => Column(gap: 8, [.. Enumerable.Range(0, rows).Select(_ => row())])
            .Sized(540, height - 30).Aligned(Anchors.Top).At(0, -1);

        // The order matters: the note lies over the first hollow, about 50 below the top, and
        // under the first row. A visible row hides it, so no code has to switch it.
        return Well(540, height,
            Stack(() => Surface(Skins.Round, 512, 68).Tinted(Colors.PaperLip.WithAlpha(0.4f))),
            Text("Outfit_NoBonus", TextStyle.Note.Sized(26), 470).At(Anchors.Top, 0, -50),
            Stack(EffectRow));
    }

    /// <summary>
    /// The text runs from 58 to 384 and stops short of the pill, which spans 390 to 502. The number
    /// is a sibling of the pill, not its child, but shares its centre at 446, so shift the two
    /// together.
    /// </summary>
    private static SceneObject EffectRow() => Bound<Win_DressInfo_SkillInfoBind>(bind => Frame(512, 68,
        Card(512, 68, Icon(Icons.Star, 38).Pin(Anchors.Left, 12, 3)).As(out bind.bg1),
        Surface(Skins.Pill(Colors.Buy), 112, 46).Pin(Anchors.Right, -10, 2).As(out bind.bg2),
        Value(TextStyle.Body.Sized(26).Left, 326).Pin(Anchors.Left, 58, 3).As(out bind.lb_Content),
        Value(TextStyle.Caption.Sized(26), 100).Pin(Anchors.Right, -16, 4).As(out bind.lb_progress)));
}
