using Tarqoon.Content.Modelling;

namespace Tarqoon.Content.Worlds;

/// <summary>A place on the ground and a turn in degrees; with no turn a model's front faces the camera.</summary>
public readonly record struct Spot(float X, float Z, float Turn = 0)
{
    public Vector2 Point => new(X, Z);

    public Vector3 Position => new(X, 0, Z);

    /// <summary>The point that lies at x and z in this spot's own frame.</summary>
    public Vector2 Offset(float x, float z) =>
        Point + Vector2.Transform(new(x, z), Matrix3x2.CreateRotation(-float.DegreesToRadians(Turn)));

    /// <summary>This spot moved by x and z in its own frame.</summary>
    public Spot Moved(float x, float z) => new(Offset(x, z).X, Offset(x, z).Y, Turn);

    public static float DistanceToNearest(Spot[] spots, Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var spot in spots)
        {
            nearest = MathF.Min(nearest, Vector2.Distance(spot.Point, point));
        }

        return nearest;
    }

    public static implicit operator Spot((float X, float Z) at) => new(at.X, at.Z);

    public static implicit operator Spot((float X, float Z, float Turn) at) => new(at.X, at.Z, at.Turn);

    public static implicit operator Spot(Vector2 point) => new(point.X, point.Y);
}

/// <summary>A road that curves through some points.</summary>
public sealed record Lane(float Width, params Spot[] Through)
{
    public Vector2[] Course => Outlines.Curve([.. Through.Select(spot => spot.Point)]);
}

/// <summary>An open rectangle with round corners.</summary>
public sealed record Court(Spot Middle, float Width, float Depth, float Rounding = 5);

/// <summary>A piece of scenery and where it stands.</summary>
public sealed record Placing(Prop Prop, params Spot[] Spots);

/// <summary>Where everything stands in one world. The yard is at the origin, the mines at -z and the town at +z.</summary>
public sealed record WorldPlan
{
    public required int World { get; init; }

    public required Climate Climate { get; init; }

    /// <summary>The opening view's size, which is also the furthest that the player can zoom out.</summary>
    public required float CameraSize { get; init; }

    /// <summary>The z in the middle of the opening view.</summary>
    public required float Focus { get; init; }

    /// <summary>The z of the lake's shore.</summary>
    public required float Shore { get; init; }

    /// <summary>The z of the cliffs behind the town.</summary>
    public required float Ridge { get; init; }

    /// <summary>The foot of the waterfall, in x and z.</summary>
    public required Vector2 Falls { get; init; }

    public required Spot[] Lines { get; init; }

    /// <summary>In the order in which the cars are unlocked; a car's nose points along its spot's +z.</summary>
    public required Spot[] Bays { get; init; }

    /// <summary>The owner's, then one for each hire; a worker walks out along its spot's +z.</summary>
    public required Spot[] Spawns { get; init; }

    /// <summary>The deposits of each line's raw material.</summary>
    public required Spot[][] Deposits { get; init; }

    /// <summary>The sites of each world up to this one.</summary>
    public required Spot[][] Sites { get; init; }

    /// <summary>With the lanes and the quarry, all the ground that workers and cars may use.</summary>
    public required Court[] Courts { get; init; }

    public required Lane[] Lanes { get; init; }

    public required Placing[] Props { get; init; }

    /// <summary>Half the width of the opening view in a portrait window. The valley widens with it.</summary>
    public float HalfWidth => CameraSize * 750 / 1334;

    /// <summary>The ground that the camera may show, except to the sides in a wide window.</summary>
    public Area PanArea => new(new Vector2(-HalfWidth - 30, Shore - 26), new Vector2(HalfWidth + 30, Ridge + 30));

    /// <summary>The ground that is built: enough for a window of 21:9, with a margin for tall things and their shadows.</summary>
    public Area Extent =>
        new(new Vector2(-CameraSize * 2.6f, PanArea.Min.Y - 9), new Vector2(CameraSize * 2.6f, PanArea.Max.Y + 3));
}
