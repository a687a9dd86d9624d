namespace Tarqoon;

/// <summary>A piece of raw material on its way from a deposit, by car and by hand, into a seat.</summary>
public sealed class RawMaterialEntity : EntiyLogicBindBehaviour<RawMaterialBind>
{
    private const float JumpHeight = 5;
    private const float JumpSeconds = 0.2f;

    private Tween? m_Jump;

    public RawMaterialData Data { get; private set; } = null!;

    /// <summary>Call before the piece is added to the car's load.</summary>
    public void PutInCar(CarEntityChild car) =>
        JumpServer(Vector3.UnitY * Lauch.App.RawMaterialHeight * car.RawMaterialEntities.Count, delay: 0);

    public void JumpServer(Vector3 localEnd, float delay) =>
        StartJump(Object.JumpLocalTo(localEnd, JumpHeight, JumpSeconds).After(delay));

    /// <summary>The seat uses the piece up as it lands.</summary>
    public void JumpProduce(Vector3 end, float delay)
    {
        Object.SetParent(null, keepWorldPose: true);
        StartJump(Object.JumpTo(end, JumpHeight, JumpSeconds).After(delay).OnDone(() => Lauch.Entity.HideEntity(this)));
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Data = (RawMaterialData)userData!;
        Object.Position = Data.Transform.Position;
        Object.LocalRotation = Quaternion.Identity;
        Object.LocalScale = Vector3.One;
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        Data = Pooled.Release(Data);
        m_Jump = null;
    }

    /// <summary>An unfinished jump would go on moving the piece in the space of its last parent.</summary>
    private void StartJump(Tween jump)
    {
        m_Jump?.Stop();
        m_Jump = jump;
    }
}
