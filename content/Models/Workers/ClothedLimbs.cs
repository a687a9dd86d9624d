namespace Tarqoon.Content.Models.Workers;

/// <summary>Gives a worker the sleeves and trousers of the clothes on its object whenever they are switched on.</summary>
public sealed class ClothedLimbs : Behaviour
{
    public Mesh Arm = null!;
    public Mesh Leg = null!;
    public MeshView[] Arms = [];
    public MeshView[] Legs = [];

    protected override void OnEnable()
    {
        foreach (var arm in Arms)
        {
            arm.Mesh = Arm;
        }

        foreach (var leg in Legs)
        {
            leg.Mesh = Leg;
        }
    }
}
