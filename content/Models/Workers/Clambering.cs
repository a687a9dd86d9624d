using Tarqoon.Content.Models.Vehicles;

namespace Tarqoon.Content.Models.Workers;

/// <summary>
/// Lets a worker's figure hop onto and over the trucks in its way, and eases it into the seat and round sudden turns.
/// Only the look changes: for the rules a worker stays on the ground, and boards and turns in an instant.
/// </summary>
public sealed class Clambering : Behaviour
{
    private const float ShiftSpeed = 18;

    /// <summary>Degrees a second; more than an agent's, so that it never trails a walker.</summary>
    private const float TurnSpeed = 900;

    /// <summary>How far from a truck's side the hop begins.</summary>
    private const float RunUp = 1.8f;

    private const float HopHeight = 0.9f;

    public SceneObject Figure = null!;

    private (Vector3 Position, Quaternion Rotation, SceneObject? Parent)? m_Shown;

    protected override void OnEnable()
    {
        m_Shown = null;
        Figure.LocalPosition = Vector3.Zero;
        Figure.LocalRotation = Quaternion.Identity;
    }

    protected override void OnAfterFrame()
    {
        if (Object.Get<ServeCharacterEntity>() is not { Data.IsShow: false })
        {
            return;
        }

        if (m_Shown is var (position, rotation, parent))
        {
            Figure.Rotation = Rotations.TurnTowards(rotation, Object.Rotation, TurnSpeed * Time.Delta);
            if (parent != Object.Parent)
            {
                Figure.Position = position;
            }
        }

        var lift = Vector3.UnitY * MathF.Max(0, HeightUnderfoot() - Object.Position.Y);
        Figure.LocalPosition = Vectors.MoveTowards(Figure.LocalPosition, lift, ShiftSpeed * Time.Delta);
        m_Shown = (Figure.Position, Figure.Rotation, Object.Parent);
    }

    private float HeightUnderfoot()
    {
        float height = 0;
        foreach (var wheels in Engine.Current.Active<RollingWheels>())
        {
            var truck = wheels.Object;

            // A driver is lifted by its clip.
            if (Object.IsUnder(truck))
            {
                return 0;
            }

            var spot = Vector3.Transform(Object.Position - truck.Position, Quaternion.Conjugate(truck.Rotation)).XZ();
            float outside = Vector2.Max(Vector2.Abs(spot) - Truck.HalfDeck, Vector2.Zero).Length();
            float up = MathF.Max(0, 1 - outside / RunUp);
            height = MathF.Max(height, up * (Truck.DeckHeight(spot.Y) + 4 * HopHeight * (1 - up)));
        }

        return height;
    }
}
