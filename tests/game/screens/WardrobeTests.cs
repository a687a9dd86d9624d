/*
 * Exercises the wardrobe and the dialogs around it: wearing and removing outfits, tabs and the
 * turning preview, the resting world behind, text fit and opening boxes. Each test builds a save
 * that holds the outfits or boxes it needs, starts a game from it and works through button names.
 * Cells and Bonuses read the current scene on each enumeration, and Outfits goes through the
 * static Lauch, so they report on the game that is running.
 */
using Tarqoon.Tools.Playing;
using static Tarqoon.DressType;
using static Tarqoon.Tools.Playing.OutfitSaves;

namespace Tarqoon.Tests.Screens;

public class WardrobeTests
{
    private static DataDress Outfits => Lauch.Data.GetData<DataDress>();

    [Fact]
    public void Wearing_and_removing_show_at_once_on_the_worker_the_grid_and_the_bonus()
    {
        using var game = Play.From(Saves.InWorld(2, Outfit(Dress1, 0, design: 1), Outfit(Dress1, 1, design: 2)));
        game.Press("btnBag");
        var wardrobe = game.Form<Win_Dress>()!.BindMonBehaviour;
        var hats = wardrobe.ClienterParent.GetInChildren<ServeCharacterBind>()!.Dress1Types;
        // Cells come in grid order, and the first is the outfit made with 1 rather than 0, as the
        // bonus of 9.0% and the hat below confirm. The local function reads the live objects at
        // each call, so one tuple covers worker, grid mark and total bonus; a hat index of -1
        // would mean that no hat is active.
        var best = Cells().First();
        (int Hat, bool Marked, string Bonus) Shown() =>
            (Array.FindIndex(hats, hat => hat.ActiveSelf), best.BindMonBehaviour.UseTag.ActiveSelf, wardrobe.lb_AllPro.Text);
        Assert.Equal((0, false, "+0.0%"), Shown());

        game.Press(best.Object.Require<Button>());
        game.Press("btn_Equip");
        Assert.Equal((5, true, "+9.0%"), Shown());
        // The dialog stays open after equipping and offers removal in place of btn_Equip. Sorting
        // the names keeps the check independent of scene order.
        Assert.Equal(["Btn_Remove", "btnClose"], game.LiveButtons().Select(button => button.Object.Name).Order());

        game.Press("btnClose");
        // The outfit is now reached through its slot instead of its grid cell, and must open the
        // same kind of dialog.
        game.Press("EquipmentInfo");
        Assert.Equal("Ranger's Hat", game.Form<Win_DressInfo>()!.BindMonBehaviour.lb_name.Text);
        game.Press("Btn_Remove");
        Assert.Equal((0, false, "+0.0%"), Shown());
        Assert.True(game.CanPress("btn_Equip"));
    }

    [Fact]
    public void An_empty_slot_leads_to_its_tab_and_the_preview_turns_with_tabs_and_drags()
    {
        // 31 is one more than the 30 cells an empty tab shows, so the tab that holds these outfits
        // has to grow, and it does so to 35 cells.
        using var game = Play.From(Saves.InWorld(2, [.. Enumerable.Repeat(Outfit(Dress3, 0, 1), 31)]));
        game.Press("btnBag");
        var wardrobe = game.Form<Win_Dress>()!.BindMonBehaviour;
        game.Press("Outfit");
        Assert.Null(game.Form<Win_DressInfo>());
        Assert.Equal(30, wardrobe.Rvl.Count);

        game.Press(game.LiveButtons().Last(button => button.Object.Name == "EquipmentInfo"));
        game.Run(0.3f);
        Assert.Equal(35, wardrobe.Rvl.Count);
        // A W of 1 or -1 is the same unturned pose, since a quaternion and its negative describe
        // one rotation; hence the absolute value.
        Assert.Equal(1, MathF.Abs(wardrobe.ClienterParent.LocalRotation.W), 0.001f);

        // A drag of 60 to the left, which has to turn the preview by roughly as many degrees.
        game.Drag(new Vector2(400, 950), new Vector2(340, 950));
        Assert.InRange(wardrobe.ClienterParent.LocalAngles.Y, 45, 61);
    }

    [Fact]
    public void The_world_rests_behind_the_wardrobe_and_its_dialogs_and_loses_no_worker_to_it()
    {
        // The effect is listed twice on purpose: both dialogs must show it in a single row of
        // +75%, and the details leave their third row blank.
        var sameEffectTwice = Outfit(Dress2, 3, 1, worn: true, ItemEffect.MoveSpeed, ItemEffect.MoveSpeed);
        using var game = Play.From(Saves.InWorld(2, sameEffectTwice));
        int workers = game.Engine.Scene.FindAll<ServeCharacterEntity>().Count(worker => worker.Available);
        // The second visit catches a worker or a camera mask that the first one failed to give
        // back.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Press("btnBag");
            game.Press("btn_Info");
            Assert.Equal(["+81%", "+75%"], Bonuses(game.Form<Win_DressProfit>()!.Object));
            game.Press("btnClose");
            // The slot at index 1 belongs to Dress2, the outfit worn in this save.
            game.Press(game.Engine.Scene.FindAll<Button>().Where(button => button.Object.Name == "EquipmentInfo").ElementAt(1));
            Assert.Equal(["+81%", "+75%", ""], Bonuses(game.Form<Win_DressInfo>()!.Object));
            game.Press("btnClose");
            game.Run(0.5f);
            // Closing a dialog must not wake the world while the wardrobe is still open; only the
            // last btnClose does that.
            Assert.Equal(0, Camera.Main!.CullingMask);

            game.Press("btnClose");
            Assert.NotEqual(0, Camera.Main.CullingMask);
            Assert.Equal(workers, game.Engine.Scene.FindAll<ServeCharacterEntity>().Count(worker => worker.Available));
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void Every_outfit_has_a_picture_and_texts_that_fit(string language)
    {
        using var game = new Play(new RunOptions { Store = Saves.InWorld(2, EveryOutfit), Language = language });
        foreach (var outfit in DataDress.DressTypeArray.SelectMany(Outfits.GetAllDressUpInfoByType))
        {
            var details = Lauch.UI.OpenUIForm<Win_DressInfo>(outfit)!;
            game.Step();
            // Selecting the texts makes a failure name the labels that overflow.
            Assert.Empty(details.Object.GetAllInChildren<Label>().Where(label => label.Overflows).Select(label => label.Text));
        }
    }

    [Fact]
    public void Each_box_waits_for_a_tap_and_turns_up_its_own_outfits_before_it_can_be_left()
    {
        using var game = Play.From(
            Saves.InWorld(2, Saves.Goods(GoodType.BigDressBox, 1), Saves.Goods(GoodType.SmallDressBox, 1)));
        foreach (var (button, count) in new[] { ("btnBigBox", 6), ("btnSmallBox", 2) })
        {
            game.Press(button);
            game.Press("BoxImage");
            var box = game.Form<Win_BoxInfo>()!.BindMonBehaviour;
            var cards = game.Form<Win_BoxInfo2>()!.Object.GetAllInChildren<Win_Box_Child>();
            Assert.Equal((count == 2, count == 6), (box.SmallBox.ActiveSelf, box.BigBox.ActiveSelf));
            // New outfits are appended to the key list, so the last ones are those just drawn, in
            // card order. The list stores bare keys such as 1_0, while the outfit's Key carries
            // the prefix DressKey_, which is cut off here.
            Assert.Equal(Outfits.DressKeyList.Value.TakeLast(count),
                cards.Select(card => card.dressInfo!.Key["DressKey_".Length..]));

            // Stops the reveal just as the first card has begun to grow and the last has not: 1.85
            // s for six cards, 0.65 s for two. Until the last card is up, no button may be live.
            game.Run(count * 0.3f + 0.05f);
            Assert.Equal("Open", (count == 2 ? box.SmallBox : box.BigBox).GetInChildren<Animator>()!.State);
            Assert.Equal((true, 0), (cards[0].Object.LocalScale.X > 0, cards[^1].Object.LocalScale.X));
            Assert.Empty(game.LiveButtons());

            game.Press("Btn_OK");
            Assert.All(cards, card => Assert.Equal(1, card.Object.LocalScale.X));
            // The next round presses a button of the wardrobe, so both box dialogs have to be gone
            // first.
            game.RunUntil(() => game.CanPress("btnBag"), within: Play.Seconds(1));
        }
    }

    /// <summary>
    /// Skips cells that are not available and sorts by data index, because scene order need not
    /// match the grid.
    /// </summary>
    private static IEnumerable<Win_Dress_Child> Cells() =>
        Engine.Current.Scene.FindAll<Win_Dress_Child>().Where(cell => cell.Available).OrderBy(cell => cell.Data.Index);

    private static IEnumerable<string> Bonuses(SceneObject form) =>
        form.GetAllInChildren<Win_DressInfo_SkillInfoBind>().Select(row => row.lb_progress.Text);
}
