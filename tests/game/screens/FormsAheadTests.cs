/*
 * Checks that the store and the wardrobe are built while the game loads, so that opening them
 * makes nothing new. Objects are counted once after loading and again after both windows have been
 * opened. Hidden ones are included in the count, since forms made ahead are not yet shown.
 */
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests.Screens;

public class FormsAheadTests
{
    [Fact]
    public void Windows_with_lists_first_open_on_forms_and_cells_made_while_loading()
    {
        using var game = Play.From(Saves.InWorld(2));
        var scene = game.Engine.Scene;
        (int Stores, int Offers, int Titles, int Wardrobes, int Outfits) Made() => (
            scene.FindAll<UIStore>(includeInactive: true).Count,
            scene.FindAll<UIStore_Child>(includeInactive: true).Count,
            scene.FindAll<UIStore_Title>(includeInactive: true).Count,
            scene.FindAll<Win_Dress>(includeInactive: true).Count,
            scene.FindAll<Win_Dress_Child>(includeInactive: true).Count);
        var loaded = Made();
        // The number of titles depends on the store's contents, so it is reduced to 1 for any and
        // 0 for none.
        Assert.Equal((1, 1, 1), (loaded.Stores, loaded.Wardrobes, loaded.Titles > 0 ? 1 : 0));
        Assert.True(loaded.Offers > 0 && loaded.Outfits > 0, $"{loaded}");

        game.Press("btnStore");
        game.Run(0.3f);
        Assert.Contains(scene.FindAll<UIStore_Child>(), offer => offer.Visible);
        Lauch.UI.CloseUIForm<UIStore>();
        game.Run(0.5f);
        game.Press("btnBag");
        game.Run(0.3f);
        Assert.Contains(scene.FindAll<Win_Dress_Child>(), cell => cell.Visible);

        // Tuples compare by value, so a single extra cell or form fails here.
        Assert.Equal(loaded, Made());
    }
}
