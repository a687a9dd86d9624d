/*
 * Shows a floating text for each gold event and keeps the world UI camera's lens matched to the
 * main camera. OnInit binds the canvas to that camera, OnShow subscribes to the event, and
 * OnUpdate copies the lens settings every frame.
 */
namespace Tarqoon;

/// <summary>The canvas that stands in the world, on which earned gold floats up.</summary>
public sealed class WorldCanvas : EntityLogic
{
    private Camera m_Camera = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Object.Layer = Layers.UI;
        m_Camera = Lauch.App.WorldUICamera;
        var canvas = Object.GetOrAdd<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.Camera = m_Camera;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Subscribe(ShowUIGetGoldEventArg.EventId, OnGoldEarned);

        // Fills the pool before the first delivery needs it.
        ShowGold(0, Vector3.Zero);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // Without a main camera the UI camera keeps its last settings.
        if (Camera.Main is not { } main)
        {
            return;
        }

        m_Camera.Orthographic = main.Orthographic;
        // Size matters to an orthographic view, far plane and field of view to a perspective one,
        // so just the set in use is copied.
        if (main.Orthographic)
        {
            m_Camera.Size = main.Size;
        }
        else
        {
            m_Camera.Far = main.Far;
            m_Camera.FieldOfView = main.FieldOfView;
        }
    }

    private void OnGoldEarned(object? sender, GameEventArgs e)
    {
        var earned = (ShowUIGetGoldEventArg)e;
        // Despite its name, ScreenPoint serves as a world position: GetGoldEntity assigns it to
        // its object's position.
        ShowGold(earned.Gold, earned.ScreenPoint);
    }

    private void ShowGold(double gold, Vector3 position) =>
        Lauch.Entity.ShowEntityFormConfig<GetGoldEntity>("textGold", "gold", Object, GetGoldInfo.Create(gold, position));
}
