using KelvraGameFrame;
using Tarqoon.Content;
using Tarqoon.Content.Worlds;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Bench;

/// <summary>
/// The third world with ten times its workers, cars and deposits, all in service, for seeing how a frame's cost grows.
/// </summary>
/// <remarks>
/// Everything extra comes about through the game's own machinery, staged in three places:
/// the world's model is built from its plan with every bay and deposit listed ten times over, so the world brings
/// ten cars and ten deposits to life where it had one; each car upgrade of that world's table counts for so many
/// cars that all of them are in service once bought; and the extra workers are shown through the entity manager
/// at the spawn points, just as the world shows a hire once bought. Copies stand on the spot of their original,
/// so they take the same roads and find the same way. The lines are not multiplied, so most cars soon wait in their
/// bays with a load that no seat has room for, and most workers look over the board for work each frame.
/// </remarks>
public static class CrowdedWorld
{
    public const int Factor = 10;

    private const int World = 3;

    /// <summary>The game's content, with the bigger world in place of the usual one.</summary>
    public static AssetCatalog Content()
    {
        var assets = GameContent.Create();
        var plan = WorldPlans.All[World - 1];
        var crowded = plan with
        {
            Bays = Repeat(plan.Bays),
            Deposits = [.. plan.Deposits.Select(Repeat)],
        };
        string model = string.Format(ConstClassValue.WorldStr, World);
        var world = Table<EntitiesConfig>(assets).tableList.Single(row => row.Name == model);
        world.Source = new(() => WorldTemplates.Build(crowded));

        // The world starts with one car, and its upgrades add the rest.
        var upgrades = Table<UpgradeConfig>(assets).tableList.Single(row => row.WorldID == World);
        int extra = (plan.Bays.Length * Factor - 1) / upgrades.AddCustom.Count;
        upgrades.AddCustom = [.. upgrades.AddCustom.Select(_ => extra)];
        return assets;
    }

    /// <summary>Brings the workers of a world on show up to ten times as many.</summary>
    public static void HireMore(Player game)
    {
        var spawns = game.Stations.BindMonBehaviour.SpawnHire;
        int usual = 1 + game.World.Hires.Count;
        for (int i = usual; i < usual * Factor; i++)
        {
            string model = ConstClassValue.GetServerModelStr(isOwner: false, isSpecial: false);
            var data = ServeCharacterData.Create(spawns[i], isOwner: false, isShow: false, specialHireInfo: null);
            Lauch.Entity.ShowEntityFormConfig<ServeCharacterEntity>(model, data);
        }
    }

    public static int Workers(Player game) => game.Engine.Scene.FindAll<ServeCharacterEntity>().Count;

    public static int Deposits(Player game) => game.Engine.Scene.FindAll<MiningSiteBind>().Count;

    private static T[] Repeat<T>(T[] items) => [.. Enumerable.Repeat(items, Factor).SelectMany(copy => copy)];

    private static T Table<T>(AssetCatalog assets) where T : BaseConfigurationTable =>
        assets.Load<T>($"{BaseConfigurationTable.Folder}/{typeof(T).Name}")!;
}
