namespace Tarqoon;

// Puts each worker, or the box that it comes in, at its spawn point.
public sealed partial class WorldEntity
{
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
        foreach (string key in Lauch.World.SpecialHireKeyList.Value)
        {
            ShowHire(OwnerPoint, Lauch.DataNode.GetData<SpecialHireInfo>(string.Format(ConstClassValue.SpecialHireKey, key))!);
        }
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

    private void OnEvent_ShowAddSpecialCashierEventArg(object? sender, GameEventArgs e) =>
        ShowHire(OwnerPoint, ((ShowAddSpecialCashierEventArg)e).SpecialHireInfo);
}
