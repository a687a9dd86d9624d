/*
 * Compares the truck's position from frame to frame and turns the difference into wheel angle,
 * body rock and dust. Whoever moves the truck need not report it, but Body, Axles and Dust have to
 * be set before it first moves.
 */
namespace Tarqoon.Content.Models.Vehicles;

/// <summary>Turns a truck's wheels by the way that it has come, rocks its body and raises dust while it moves.</summary>
public sealed class RollingWheels : Behaviour
{
    private const float RockDegrees = 1.6f;

    public SceneObject Body = null!;
    public SceneObject[] Axles = [];
    public ParticleEmitter Dust = null!;

    private Vector3 m_LastPosition;
    private float m_Degrees;
    private bool m_IsRolling;

    /// <summary>
    /// Starts from the present place, so that a move made while disabled does not count as driving.
    /// </summary>
    protected override void OnEnable()
    {
        (m_LastPosition, m_IsRolling) = (Object.Position, false);
        Engine.Current.Active<RollingWheels>().Add(this);
    }

    protected override void OnDisable() => Engine.Current.Active<RollingWheels>().Remove(this);

    protected override void OnAfterFrame()
    {
        var step = Object.Position - m_LastPosition;
        m_LastPosition = Object.Position;
        // A frame without time, as in a pause, is not taken for a stop.
        if (step != Vector3.Zero)
        {
            Roll(Vector3.Dot(step, Object.Forward));
        }
        else if (m_IsRolling && Time.Delta > 0)
        {
            m_IsRolling = false;
            Body.LocalRotation = Quaternion.Identity;
            Dust.Stop();
        }
    }

    private void Roll(float distance)
    {
        if (!m_IsRolling)
        {
            m_IsRolling = true;
            Dust.Play();
        }

        // Distance over radius is the angle in radians: 0.5 at radius 1 turns the wheels by 28.6
        // degrees. Reversing gives a negative distance and turns them back.
        m_Degrees = (m_Degrees + float.RadiansToDegrees(distance / Truck.WheelRadius)) % 360;
        // One sway to each side per turn of the wheels; the sine is the same at 0 and 360, so the
        // wrap causes no jump.
        Body.LocalAngles = new Vector3(0, 0, RockDegrees * float.SinPi(m_Degrees / 180));
        foreach (var axle in Axles)
        {
            axle.LocalAngles = new Vector3(m_Degrees, 0, 0);
        }
    }
}
