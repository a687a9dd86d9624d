/*
 * Turns flight requests into icons on screen and gives unfinished guide steps their fingers.
 * Win_CoinWindow.FlyTo fires a ShowFlyGoodEffectEventArg with two screen points; OnFlightAsked
 * picks the asset and template for its good, and Fly spawns the icons. The entity group of the
 * fingers is added in OnInit, ahead of OnOpen, which shows them.
 */
namespace Tarqoon;

/// <summary>The view of <see cref="UIEffect"/>: the templates of the flying icons.</summary>
public sealed class UIEffectBind : UIBindMonBehaviour
{
    public SceneObject Gold = null!;
    public SceneObject Diamond = null!;
    public SceneObject Tick = null!;
}

/// <summary>The layer that is always open: it flies icons to the counters, and puts up the guide's fingers.</summary>
public sealed class UIEffect : UIFormLogicBindBehaviour<UIEffectBind>
{
    private const float FlySeconds = 0.7f;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Lauch.Entity.AddEntityGroup<FingerEntity>();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Subscribe(ShowFlyGoodEffectEventArg.EventId, OnFlightAsked);
        InitGuideInfo();
    }

    private static void InitGuideInfo()
    {
        foreach (var (step, isDone) in Lauch.Data.GetData<DataGuide>().GuideTypeDict)
        {
            // Done steps get no finger. One shown here watches the same GuideTypeDict entry and
            // hides itself once its step is done.
            if (!isDone.Value)
            {
                var group = Lauch.UI.GetuiGroupParent(GroupOf(step).ToString());
                Lauch.Entity.ShowEntityFormConfig<FingerEntity>("Finger", group, FingerData.Create(step));
            }
        }
    }

    /// <summary>
    /// Picks the window type whose UI group becomes the finger's parent; a step not named here goes
    /// to the Coins group.
    /// </summary>
    private static WindowType GroupOf(GuideType step) => step switch
    {
        GuideType.UnlockProduceBox or GuideType.UnlockHireBox => WindowType.Modal,
        GuideType.UpgradeOnce => WindowType.ModalUpCoins,
        _ => WindowType.Coins,
    };

    private void OnFlightAsked(object? sender, GameEventArgs e)
    {
        var flight = (ShowFlyGoodEffectEventArg)e;
        // A good without a case flies nothing.
        switch (flight.GoodType)
        {
            case GoodType.Gold:
                Fly(flight, "coin", BindMonBehaviour.Gold);
                break;
            case GoodType.Diamond:
                Fly(flight, "diamond", BindMonBehaviour.Diamond);
                break;
            case GoodType.NoAdTick:
                Fly(flight, "tick", BindMonBehaviour.Tick);
                break;
        }
    }

    private void Fly(ShowFlyGoodEffectEventArg flight, string assetName, SceneObject template)
    {
        var (start, end) = (ToLocal(flight.StartScreenPoint), ToLocal(flight.EndScreenPoint));
        // The icons share one start, end and duration; a count of zero or less spawns none.
        for (int i = 0; i < flight.Count; i++)
        {
            Lauch.Entity.ShowEntity<CoinComponent>(assetName, Object, template, CoinFlyInfo.Create(start, end, FlySeconds, null));
        }
    }

    /// <summary>
    /// The event carries screen points, so both ends are converted to this form's own rectangle
    /// here.
    /// </summary>
    private Vector3 ToLocal(Vector2 screen) => new(UIForm.rectTransform.ScreenToLocal(screen, UIComponent.UICamera), 0);
}
