namespace Tarqoon;

/// <summary>The view of <see cref="Win_3DSceneUI"/>.</summary>
public sealed class Win_3DSceneUIBind : UIBindMonBehaviour
{
    public UnlockBind Unlock = null!;
    public LevelInfoBind LevelInfo = null!;
}

/// <summary>The production panel of a locked line.</summary>
public sealed class UnlockBind : BindMonBehaviour
{
    public BtnTakeTextComponent Btn_Lock = null!;

    /// <summary>The tail that points at the line.</summary>
    public CanvasRect biao = null!;

    public Label lb_Name = null!;
    public Image icon = null!;
}

/// <summary>The production panel of an unlocked line.</summary>
public sealed class LevelInfoBind : BindMonBehaviour
{
    public BtnTakeTextComponent Btn_LevelUp = null!;
    public BtnTakeTextComponent Btn_Free = null!;
    public CustomLabel lb_FreeLeftCount = null!;
    public Label lb_Level = null!;
    public Label lb_Name = null!;

    /// <summary>Its children are the star slots; the first child of each is its filled star.</summary>
    public SceneObject StarParent = null!;

    public Image Progress = null!;

    /// <summary>Where a star's reward flies from.</summary>
    public SceneObject Diamond = null!;

    public TextTaskImageComponent lb_Cost = null!;
    public TextTaskImageComponent lb_Time = null!;
    public SceneObject BonusProfit = null!;
    public SceneObject BonusProduce = null!;
    public Image icon = null!;

    /// <summary>The tail that points at the line.</summary>
    public CanvasRect biao = null!;
}
