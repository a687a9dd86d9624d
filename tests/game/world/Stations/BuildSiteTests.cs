/*
 * Checks building sites from an empty plot to the finished house: what their slots accept, what
 * they show, what a save keeps and which site a piece is sent to. Three tests play a game from a
 * save in a given world, feed slots with Fill and look at the scene or the screen. The last one
 * works on a single BuildData without a world, so the counter and its stored value can be checked
 * alone.
 */
using GameFrame;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests;

public sealed class BuildSiteTests
{
    [Fact]
    public void A_building_rises_with_its_slots_over_a_restart_and_asks_for_one_ad_when_it_is_finished()
    {
        using var first = Play.From(Saves.InWorld(1));
        Shown.DismissWorkers();
        var site = first.Stations.BuildSites[0];
        Assert.Equal(["Plot", "Card"], Showing(site));
        int share = site.Slots[0].MaxCapacity;
        Fill(site.Slots[0]);
        // With the first slot full, the site refuses both materials, and the count compared with
        // share after the restart shows that nothing was added.
        Assert.False(site.AddMaterial(1));
        Assert.False(site.AddMaterial(3));

        using var game = first.Restart();
        Shown.DismissWorkers();
        // The site held so far belongs to the first run, so it has to be fetched from the new one.
        site = game.Stations.BuildSites[0];
        var bind = site.BindMonBehaviour;
        var walls = bind.Building.GetInChildren<MeshView>()!;
        Assert.Equal(share, site.Slots[0].CurrentCount.Value);
        Assert.Equal(["Works", "Card", "Bin"], Showing(site));
        Assert.Equal(["100%", "0%"], site.Root.GetAllInChildren<BuildProgressUIBind>().Select(row => row.lb_progress.text));
        // One full slot out of two puts the bar at half. The walls follow it: their cut height is
        // then the middle of the mesh's bounds.
        Assert.Equal(0.5f, bind.progress.FillAmount);
        Assert.Equal(walls.Mesh!.Bounds.Center.Y, walls.Material.GetFloat(Material.CutHeight), 0.01);

        // Ads keep quiet for the first minutes after a launch.
        game.FrameLength = () => 0.25f;
        // At 0.25 seconds a frame, these 200 seconds take 800 frames.
        game.Run(200);
        var ads = (LocalAds)game.Engine.Host.Ads;
        // A piece that does not finish the building must bring no ad, which is checked before the
        // slot is filled to the end.
        site.AddMaterial(2);
        game.Step();
        Assert.Null(ads.Showing);
        Fill(site.Slots[1]);
        game.Step();
        Assert.Equal(AdKind.Interstitial, ads.Showing);
        Assert.Equal(["Finished", "Bin"], Showing(site));
    }

    [Fact]
    public void A_piece_goes_to_the_first_site_that_needs_it_and_to_a_bin_only_when_none_does()
    {
        using var game = Play.From(Saves.InWorld(2));
        var sites = game.Stations.BuildSites.Where(site => site.BindMonBehaviour.WorldID == 2).ToList();
        Assert.All(game.Stations.BuildSites.Except(sites), earlier => Assert.Equal(["Finished"], Showing(earlier)));
        Assert.Equal([3, 4, 1], sites[2].Slots.Select(slot => slot.NeedMaterialID));

        // In each round the expected site is the first that still lacks material 4, and filling
        // its slot passes the turn to the next.
        foreach (var site in (BuildEntityChild[])[sites[1], sites[2], sites[3]])
        {
            Assert.Same(site, game.Stations.GetBuildEntityChild(4));
            Fill(site.Slots.Single(slot => slot.NeedMaterialID == 4));
        }

        // Now no site needs material 4 and the answer falls back to the first one that uses it.
        // Material 5 has no place at any site, so the result is null.
        Assert.Same(sites[1], game.Stations.GetBuildEntityChild(4));
        Assert.Null(game.Stations.GetBuildEntityChild(5));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_card_of_a_rising_building_is_not_covered_by_the_window(int world)
    {
        using var game = Play.From(Saves.InWorld(world, Saves.FirstSeatOpen));
        Shown.DismissWorkers();
        var sites = game.Stations.BuildSites.Where(site => site.Slots.Count > 0).ToList();
        // One full slot makes the building rise, and that is the state in which the card is
        // tested.
        sites.ForEach(site => Fill(site.Slots[0]));
        game.Run(1);

        foreach (var site in sites)
        {
            Assert.True(site.BindMonBehaviour.Building.IsActive);
            // Takes the progress rows that are active and adds the overall bar, which is no row
            // and would be missed otherwise.
            var parts = site.Root.GetAllInChildren<BuildProgressUIBind>().Where(row => row.Object.IsActive)
                .Select(row => row.Object.Require<CanvasRect>()).Append(site.BindMonBehaviour.progress.Object.Require<CanvasRect>());
            foreach (var part in parts)
            {
                var area = part.Area;
                // Four corners and the centre stand for the whole part. Spots outside the screen
                // are skipped, since the window cannot cover them.
                Vector2[] spots = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y), area.Center];
                foreach (var spot in spots.Select(part.LocalToScreen).Where(spot => IsOnScreen(game, spot)))
                {
                    Assert.True(game.Engine.Ui.HitTest(spot) is null, $"Site {site.BindMonBehaviour.Index}'s card under {game.Engine.Ui.HitTest(spot)}");
                }
            }
        }
    }

    [Fact]
    public void A_slot_whose_counter_is_missing_reports_it_and_counts_all_the_same()
    {
        using var game = new StateStage();
        // No data node exists for building 9, so creating the slot logs an error but still returns
        // one that works.
        var slot = BuildData.Create(worldID: 1, buildID: 9, needMaterialID: 2, maxCapacity: 4);

        Assert.Contains("buildID:9 needMaterialID:2 not find dataNode", Assert.Single(game.TakeErrors()));
        Assert.False(slot.AddMaterial(1));
        Assert.True(slot.AddMaterial(2));
        // The key holds the world, the building and the material. The count is 1 because the
        // refused material 1 was not added.
        Assert.Equal(1, game.Store.GetInt("<Root>.World1.BuildCount_9_2", 0));
        // The slot was created by hand and belongs to no site, so the test itself returns it to
        // the pool.
        ReferencePool.Release(slot);
    }

    /// <summary>
    /// The condition does the work: each call adds one piece, and the first refusal, when the slot
    /// is full, ends the loop.
    /// </summary>
    private static void Fill(BuildData slot)
    {
        while (slot.AddMaterial(slot.NeedMaterialID))
        {
        }
    }

    private static bool IsOnScreen(Play game, Vector2 spot) =>
        spot.X >= 0 && spot.Y >= 0 && spot.X <= game.Engine.ScreenSize.X && spot.Y <= game.Engine.ScreenSize.Y;

    /// <summary>
    /// Names come in the order of this array, whatever the order in the scene, so expected lists
    /// must follow it too.
    /// </summary>
    private static List<string> Showing(BuildEntityChild site)
    {
        var bind = site.BindMonBehaviour;
        (string Name, SceneObject Node)[] parts =
        [
            ("Plot", bind.NoUnlock), ("Works", bind.Building), ("Finished", bind.Builded),
            ("Card", bind.ProgressObj), ("Bin", bind.PR_TrashBin),
        ];
        return [.. parts.Where(part => part.Node.IsActive).Select(part => part.Name)];
    }
}
