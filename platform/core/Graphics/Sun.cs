namespace Kelvra;

/// <summary>The light of a scene: it shines along its object's z axis, and the sky fills in the shade.</summary>
public sealed class Sun : Behaviour
{
    /// <summary>From the left and a little behind a camera that looks along z, so that the walls it sees are lit.</summary>
    public static Vector3 UsualAngles => new(54, 58, 0);

    /// <summary>The running sun that came last.</summary>
    public static Sun? Current
    {
        get
        {
            Sun? last = null;
            foreach (var sun in Engine.Current.Active<Sun>())
            {
                last = sun;
            }

            return last;
        }
    }

    /// <summary>How white, level ground looks in the sun.</summary>
    public Color Light { get; set; } = new(1.04f, 1.01f, 0.94f);

    /// <summary>How white, level ground looks in the shade.</summary>
    public Color Shade { get; set; } = new(0.67f, 0.73f, 0.88f);

    /// <summary>How a white underside looks, lit only by the ground. A shaded wall lies between this and the shade.</summary>
    public Color Bounce { get; set; } = new(0.68f, 0.64f, 0.68f);

    protected override void OnEnable() => Engine.Current.Active<Sun>().Add(this);

    protected override void OnDisable() => Engine.Current.Active<Sun>().Remove(this);
}
