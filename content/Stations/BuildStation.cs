using Tarqoon.Content.Interface;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Boxes;
using Tarqoon.Content.Models.Effects;
using Tarqoon.Content.Models.Town;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Stations;

/// <summary>A build site: a staked plot, then a building that rises in its scaffolding, then the finished building.</summary>
public static class BuildStation
{
    public static SceneObject Create(Building building, Season season)
    {
        var root = new SceneObject($"Site_{building.Name}");
        var bin = root.AddChild(TrashBin.Create().Hidden());
        bin.LocalPosition = new Vector3(6, 0, -8);
        bin.LocalAngles = new Vector3(0, -90, 0);

        var bind = root.Add(new BuildBind
        {
            WorldID = building.World,
            Index = building.Index,

            // A worker faces this way for either throw, so it lies between the building and the bin.
            BuildStand = root.AddPoint("Stand", new(-2, 0, -8.5f), 52),
            PR_TrashBin = bin,
            m_Animation = bin.Require<Animator>(),
            NoUnlock = root.AddPoint("Plot"),
            Building = root.AddPoint("Rising").Hidden(),
            Builded = root.AddChild(building.Create(season).Hidden()),
        });
        bind.ProgressObj = root.AddChild(Signs.FacingCamera(ProgressCard(bind)));

        // An earlier world's building is only ever seen finished.
        if (building.World == (int)season)
        {
            AddWorks(root, bind, building, season);
        }

        return root;
    }

    private static void AddWorks(SceneObject root, BuildBind bind, Building building, Season season)
    {
        var scaffolding = building.Scaffolding(season);
        bind.NoUnlock.AddMesh("Stakes", building.Plot(season), isStatic: true);
        bind.Building.AddMesh("Walls", building.Finished(season));

        var confetti = root.AddEffect(Effect.Confetti(), new(0, 4, 0));
        confetti.Object.LocalScale = new Vector3(1.7f);
        bind.Building.Add(new SiteWorks
        {
            Scaffolding = root.AddMesh("Scaffolding", scaffolding).Hidden(),
            Card = bind.ProgressObj,

            // Hung lower and further forward than the top of the works, a tall building's card stays below the window's
            // top row of buttons.
            CardPlace = new Vector3(0, scaffolding.Bounds.Max.Y - 1.5f, scaffolding.Bounds.Min.Z),
        });
        bind.Builded.Add(new ToppingOut { Works = bind.Building.Require<SiteWorks>(), Effect = confetti });
    }

    /// <summary>Hangs by its bottom edge, and grows with the number of slots.</summary>
    private static SceneObject ProgressCard(BuildBind bind)
    {
        var meter = Signs.Meter(Colors.Buy, 0, out bind.progress).Fill().Set<CanvasRect>(rect =>
        {
            (rect.AnchorMin, rect.AnchorMax) = (Anchors.BottomLeft, Anchors.BottomRight);
            (rect.OffsetMin, rect.OffsetMax) = (new Vector2(9, 12), new Vector2(-9, 12 + Signs.MeterHeight));
        });

        return Row(gap: 0, Slot().As(out bind.CopyUI), meter)
            .Padded(new Edges(6, 6, 6, 28)).On(Signs.Plate).Pin(Anchors.Bottom);
    }

    private static SceneObject Slot() => Bound<BuildProgressUIBind>(slot => Frame(46, 57,
        Icon(null, 38).Pin(Anchors.Top).As(out slot.Icon),
        Value(TextStyle.Body.Sized(22), 44).Pin(Anchors.Bottom, 0, -3)
            .Set<Label>(label => label.MinFontSize = 17).As(out slot.lb_progress)));
}
