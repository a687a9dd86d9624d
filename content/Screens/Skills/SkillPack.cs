/*
 * Builds the skill vault and the details of one skill, and registers both forms along with the
 * skills' pictures. The vault is a grid that gets its section titles and cards from two templates
 * on its bind object, while the details are a single sheet. Texts, pictures and buttons that
 * depend on the skill are stored on the bind objects and start without content of their own.
 */
using ScrollModule;
using Tarqoon.Content.Interface;
using static KelvraGameFrame.TextTaskImageComponent;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>The skill vault, a skill's details, and the icons of the skills.</summary>
public sealed class SkillPack : IContentPack
{
    /// <summary>
    /// Shared by the vault's cards and the details, so that an unlocked skill has the same colour
    /// in both.
    /// </summary>
    private static readonly Color s_Unlocked = Color.Hex(0xB48CFA);

    public void AddTo(NamedContent content)
    {
        content.Form(Vault());
        content.Form(Details());
        foreach (var (skill, sprite) in SkillIcons.All())
        {
            // The name ends in that of the enum member, so renaming a member of WorldSkillType
            // renames its sprite too.
            content.Sprite($"WorldSkillInfo_{skill}", sprite);
        }
    }

    private static SceneObject Vault() => Dialog<Win_WorldSkill, Win_WorldSkillBind>("Skills_Title", bind =>
    {
        // Title and card are templates: they are stored on the bind object and stay out of the
        // returned frame.
        SectionTitle().As(out bind.Title);
        Skill().As(out bind.ChildNode);
        // Three cards fit in a row: 3 * 194 + 2 * 12 = 606, or 626 with the padding, within the
        // list's 640.
        var grid = new GridViewAnyEntityComponent { Space = new(12, 0), WidthPadding = new(10), HeightPadding = new(6) };
        return ListFrame(grid, 640, 920).As(out bind.Rvl);
    }, ribbon: Colors.Purple);

    private static SceneObject SectionTitle() => Bound<WorldSkill_ChildTitleBind>(_ => Frame(600, 68,
        Row(gap: 14, Rule(), Value(TextStyle.Body.Sized(30)), Rule()).Fill(new Edges(6, 0)).Sized(-12, 0)));

    /// <summary>
    /// Zero wide but growing, so the two rules of a title share the room that its text leaves.
    /// </summary>
    private static SceneObject Rule() => Surface(Skins.Round, 0, 6).Tinted(Colors.PaperLip).Growing();

    /// <summary>
    /// The unlocked and the locked face fill the same area and are switched through UnlockBg and
    /// LockBg. The picture comes after both, so it lies over either. The grid puts no space between
    /// rows, so the 10 left free at the bottom is what parts them.
    /// </summary>
    private static SceneObject Skill() => Bound<Win_WorldSkill_ChildBind>(bind => Frame(194, 232,
        Frame(0, 0,
            Surface(Skins.Tile(s_Unlocked), 0, 0,
                Icon(Icons.Rays, 180).Tinted(Colors.White.WithAlpha(0.7f)).At(0, 22),
                Tag(Colors.Orange, Value(TextStyle.Caption.Sized(28), 110).As(out bind.lb_lv)).At(Anchors.Bottom, 0, 40))
                .Fill().As(out bind.UnlockBg),
            Surface(Skins.Tile(Color.Hex(0xC9C3DB)), 0, 0,
                Icon(Icons.Lock, 46).At(Anchors.TopLeft, 30, -32),
                Tag(Colors.White, Icon(Icons.Diamond, 34), Value(TextStyle.Body, 64).As(out bind.lb_Cost))
                    .At(Anchors.Bottom, 0, 40))
                .Fill().As(out bind.LockBg),
            Icon(null, 132).At(0, 26).As(out bind.ItemImage)).Fill(new Edges(0, 0, 0, 10)).Clickable("btnSkill")));

    /// <summary>
    /// Upgrade and unlock are pinned to the same spot and would cover each other if both showed.
    /// The level tag, at -126, sits across the tile's lower edge at -130.
    /// </summary>
    private static SceneObject Details() => Modal<Win_WorldSkillInfo, Win_WorldSkillInfoBind>(bind =>
    [
        Sheet(
            Value(TextStyle.Title, 340).As(out bind.lb_name),
            Column(gap: 18,
                Frame(540, 290,
                    Tile(s_Unlocked, 260, Sunburst(Colors.White, 250), Icon(null, 200).At(0, 12).As(out bind.SkillImage)),
                    Tag(Colors.Orange, Value(TextStyle.Bold, 130).As(out bind.lb_lv)).At(0, -126).As(out bind.bg_lv)),
                Value(TextStyle.Body.Wrapped, 520, 76).As(out bind.lb_Content),
                Well(540, 84,
                    Value(TextStyle.Body.Left, 250).Pin(Anchors.Left, 24, -2).As(out bind.lb_SkillContnt),
                    Value(TextStyle.Heading.Right.Rich, 240).Pin(Anchors.Right, -24, -2).As(out bind.lb_SkillValue)),
                Frame(300, 140,
                    Value(TextStyle.Body, 300).Pin(Anchors.Top).As(out bind.lb_tip),
                    PriceButton("Btn_Upgrade", Colors.Buy, ImageType.Diamond, 300).Pin(Anchors.Bottom).As(out bind.Btn_Upgrade),
                    PriceButton("Btn_Unlock", Colors.Buy, ImageType.Diamond, 300).Pin(Anchors.Bottom).As(out bind.Btn_Unlock))),
            ribbon: Colors.Purple),
    ]);
}
