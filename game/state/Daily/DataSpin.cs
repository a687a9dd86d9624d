namespace Tarqoon;

/// <summary>The prize wheel.</summary>
public sealed class DataSpin : GameData
{
    private BindableBoolSave m_IsFirstSpin = null!;

    public bool IsFirstSpin
    {
        get => m_IsFirstSpin.Value;
        set => m_IsFirstSpin.Change(value);
    }

    public override void Load()
    {
        base.Load();
        m_IsFirstSpin = Lauch.DataNode.Root.AddSaved("spinIsFirst", key => BindableBoolSave.Create(key, true));
    }

    public SpinConfigInfo? GetSpinConfigInfo(int id) => Lauch.DataTable.GetDataTableRow<SpinConfigInfo>(id);

    /// <summary>Any row with equal odds; the table must not be empty. Granting the prize is up to the caller.</summary>
    public SpinConfigInfo GetReward()
    {
        var rows = Lauch.DataTable.GetDataTable<SpinConfigInfo>()!.GetAllDataRows();
        return rows[Chance.Range(0, rows.Length)];
    }
}
