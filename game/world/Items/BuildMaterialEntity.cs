namespace Tarqoon;

/// <summary>A piece of build material, on display at a seat or on its way to a build site.</summary>
public sealed class BuildMaterialEntity : EntiyLogicBindBehaviour<BuildMaterialBind>
{
    private const float JumpHeight = 5;
    private const float PickUpSeconds = 0.2f;

    public BuildMaterialData Data { get; private set; } = null!;

    /// <summary>Shows a piece in the pose of a node.</summary>
    public static BuildMaterialEntity? Show(int buildMaterialID, int produceID, SceneObject node) =>
        Lauch.Entity.ShowEntityFormConfig<BuildMaterialEntity>(
            ConstClassValue.GetBuildMaterialStr(buildMaterialID), BuildMaterialData.Create(buildMaterialID, produceID, node));

    /// <summary>Into a worker's hands.</summary>
    public void JumpSever(Vector3 localEnd) => Object.JumpLocalTo(localEnd, JumpHeight, PickUpSeconds);

    /// <summary>Into a site or its bin. The callback is dropped if the piece is hidden first.</summary>
    public void JumpBuild(Vector3 localEnd, Action? onLanded) =>
        Object.JumpLocalTo(localEnd, JumpHeight, Lauch.App.BuildMaterialJumpTime).OnDone(onLanded);

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Data = (BuildMaterialData)userData!;
        Object.Position = Data.Transform.Position;
        Object.Angles = Data.Transform.EulerAngles;
        Object.LocalScale = Data.Transform.LocalScale;
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        Data = Pooled.Release(Data);
    }
}
