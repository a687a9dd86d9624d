/*
 * Fills one profit row from the AllProfitUIData it is shown with. OnShow writes the name, caption,
 * icon and factor once, by the kind of data. For a timed boost, OnUpdate then rewrites the name
 * with the time left and hides the row once the boost is no longer active. OnHide gives the data
 * back to the pool, so the data belongs to the row while it is shown.
 */
using GameBuff;

namespace Tarqoon;

/// <summary>The view of <see cref="AllProfitUIEntity"/>.</summary>
public sealed class AllProfitUIBind : BindMonBehaviour
{
    public Image icon = null!;
    public CustomLabel lb_Name = null!;
    public CustomLabel lb_profitContent = null!;
    public CustomLabel lb_profit = null!;
}

/// <summary>One row of the profit summary. A timed boost's row counts down, and leaves when the boost ends.</summary>
public sealed class AllProfitUIEntity : EntiyLogicBindBehaviour<AllProfitUIBind>
{
    private AllProfitUIData? Data;
    /// <summary>
    /// The whole seconds last written to the label. OnShow sets it to -1 so that a reused row
    /// writes its first countdown even if the former row stopped at the same second.
    /// </summary>
    private long m_ShownSeconds;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Data = (AllProfitUIData)userData!;
        m_ShownSeconds = -1;
        Object.LocalScale = Vector3.One;
        Object.LocalPosition = Vector3.Zero;
        ShowProfitChildInfo(Data);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // Outfits and the permanent boost have no end, so they stop here. The pattern also fails
        // when Data is null.
        if (Data is not { DressInfo: null, IsForeverBoost: false, BuffType: var boost })
        {
            return;
        }

        if (Lauch.Buff.CheckActive(boost))
        {
            ShowTimeLeft(boost);
        }
        else
        {
            Lauch.Entity.HideEntity(this);
        }
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        Data = Pooled.Release(Data);
    }

    private static string Text(string key) => Lauch.Localization.GetString(key);

    private void ShowProfitChildInfo(AllProfitUIData data)
    {
        if (data.DressInfo is { } outfit)
        {
            // A skill value of 0.25 reads "+25%".
            string profit = $"+{outfit.GetSkillValue(ItemEffect.AllProfit):#0%}";
            Fill(outfit.NameText(), OutfitNames.EffectText(ItemEffect.AllProfit), outfit.IconName(), profit);
        }
        else if (data.IsForeverBoost)
        {
            // The permanent boost has its own name but borrows the caption and icon of
            // BuffType.Boost.
            FillBoost("ForeverBoost", BuffType.Boost, Lauch.World.ForeverBoostRatio);
        }
        else
        {
            // The ratio is what the boost adds, so a ratio of 1 makes a factor of 2 and reads
            // "x200%".
            FillBoost($"Buff_{data.BuffType}_Name", data.BuffType, 1 + Lauch.Buff.GetBuffRatio(data.BuffType));
        }
    }

    private void FillBoost(string nameKey, BuffType boost, float factor) =>
        Fill(Text(nameKey), Text($"Buff_{boost}_Content"), $"Buff_{boost}_Icon", $"x{factor:#0%}");

    private void Fill(string name, string content, string sprite, string profit)
    {
        BindMonBehaviour.lb_Name.text = name;
        BindMonBehaviour.lb_profitContent.text = content;
        BindMonBehaviour.icon.SetImage(sprite);
        BindMonBehaviour.lb_profit.text = profit;
    }

    private void ShowTimeLeft(BuffType boost)
    {
        var left = new TimeSpan(Lauch.Buff.GetEndTime(boost) - Time.UtcNow.Ticks);
        // Rebuilds the text when the whole second changes, not on every frame.
        if ((long)left.TotalSeconds == m_ShownSeconds)
        {
            return;
        }

        m_ShownSeconds = (long)left.TotalSeconds;
        // Total hours keep spans over a day right: 125 seconds read "02:05", 3725 read "1:02:05"
        // and 90000 read "25:00:00".
        string hours = left.TotalHours >= 1 ? $"{(long)left.TotalHours}:" : "";
        BindMonBehaviour.lb_Name.text = $@"{Text($"Buff_{boost}_Name")} ({hours}{left:mm\:ss})";
    }
}
