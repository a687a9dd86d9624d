namespace Tarqoon;

/// <summary>The view of <see cref="Win_MainWindow"/>.</summary>
public sealed class Win_MainWindowBind : UIBindMonBehaviour
{
    public SceneObject btnLevelRedPoint = null!;
    public SceneObject btnChangeRedPoint = null!;

    /// <summary>The first <see cref="CustomLabel"/> below each box button shows its count.</summary>
    public SceneObject btnSmallBox = null!;
    public SceneObject btnBigBox = null!;

    public Label lb_BoostTime = null!;
    public BtnTakeTextComponent btnBoost = null!;
    public SceneObject btnBag = null!;
    public SceneObject btnVault = null!;
    public SceneObject btnLevel = null!;
    public SceneObject btnStore = null!;
    public SceneObject btnChange = null!;
    public BtnTakeTextComponent btn_Profit = null!;
}
