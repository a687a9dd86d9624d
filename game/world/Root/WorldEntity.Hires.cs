namespace Tarqoon;

// Puts each worker, or the box that it comes in, at its spawn point.
public sealed partial class WorldEntity
{
    /// <summary>The special hire whose box stands at the owner's point. The others wait their turn in the list.</summary>
    private SpecialHireInfo? m_WaitingHire;
    private IUnRegister? m_WaitingHireOpened;

    private SceneObject OwnerPoint => BindMonBehaviour.SpawnHire[0];

    private static void ShowWorker(SceneObject point, bool isOwner, SpecialHireInfo? specialHire)
    {
        string model = ConstClassValue.GetServerModelStr(isOwner, isSpecial: specialHire is not null);
        var data = ServeCharacterData.Create(point, isOwner, isShow: false, specialHire);
        Lauch.Entity.ShowEntityFormConfig<ServeCharacterEntity>(model, data);
    }

    private static void ShowHire(SceneObject point, IUnlockBoxInterface hire)
    {
        if (hire.UnlockData.IsUnlock.Value)
        {
            ShowWorker(point, isOwner: false, hire as SpecialHireInfo);
            return;
        }

        var box = BoxData.Create(point.Position, point.Angles, hire, isSpecial: hire is SpecialHireInfo);
        Lauch.Entity.ShowEntityFormConfig<UnlockServeBoxEntity>(ConstClassValue.BoxServerName, box);
    }

    private void ShowWorkers()
    {
        ShowWorker(OwnerPoint, isOwner: true, specialHire: null);
        ShowHires(static upgrade => upgrade.UnlockData.IsUnlock.Value);
        foreach (var hire in SpecialHires().Where(static hire => hire.UnlockData.IsUnlock.Value))
        {
            ShowWorker(OwnerPoint, isOwner: false, hire);
        }

        ShowNextWaitingHire();
    }

    private static IEnumerable<SpecialHireInfo> SpecialHires() => Lauch.World.SpecialHireKeyList.Value.Select(
        static key => Lauch.DataNode.GetData<SpecialHireInfo>(string.Format(ConstClassValue.SpecialHireKey, key))!);

    /// <summary>
    /// The boxes of special hires would all stand on one spot, where only the top one can be seen and tapped, so one
    /// box at a time stands there: a list of hundreds would otherwise cost as many boxes, each drawn and animated.
    /// </summary>
    private void ShowNextWaitingHire()
    {
        if (m_WaitingHire is not null || SpecialHires().FirstOrDefault(static hire => !hire.UnlockData.IsUnlock.Value) is not { } next)
        {
            return;
        }

        m_WaitingHire = next;
        m_WaitingHireOpened = next.UnlockData.IsUnlock.Register(opened =>
        {
            if (opened)
            {
                StopWaitingForHire();
                ShowNextWaitingHire();
            }
        });
        ShowHire(OwnerPoint, next);
    }

    private void StopWaitingForHire()
    {
        m_WaitingHireOpened?.UnRegister();
        m_WaitingHireOpened = null;
        m_WaitingHire = null;
    }

    private void ShowHires(Predicate<LevelInfo> isGrantedBy)
    {
        for (int i = 0; i < Record.Hires.Count; i++)
        {
            if (isGrantedBy(Record.Hires[i].LevelInfo))
            {
                ShowHire(BindMonBehaviour.SpawnHire[i + 1], Record.Hires[i]);
            }
        }
    }

    private void OnEvent_ShowLevelChangeEventArg(object? sender, GameEventArgs e)
    {
        var bought = ((ShowLevelChangeEventArg)e).LevelInfo;
        if (bought.LevelType == LevelType.AddCashier && bought.UnlockData.IsUnlock.Value)
        {
            ShowHires(upgrade => upgrade == bought);
        }
    }

    /// <summary>The new hire is the last of the list, so its box comes when those before it have been opened.</summary>
    private void OnEvent_ShowAddSpecialCashierEventArg(object? sender, GameEventArgs e) => ShowNextWaitingHire();
}
