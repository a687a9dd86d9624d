namespace Tarqoon;

// Views for kinds of station that no world has.

/// <summary>Marks a generator.</summary>
public sealed class GeneratorComponent : Behaviour;

/// <summary>A loose item of scenery.</summary>
public sealed class SceneItem : Behaviour
{
    public float angle;
}

/// <summary>An item on a shelf.</summary>
public sealed class ItemBind : BindMonBehaviour
{
    public ShowEffectComponent InstallEffect = null!;
}

/// <summary>A level panel that stands in the world.</summary>
public sealed class FactoryLevelBind : BindMonBehaviour
{
    public BtnTakeTextComponent Btn_LevelUp = null!;
    public BtnTakeTextComponent Btn_Free = null!;
    public Label lb_Level = null!;
    public Label lb_Name = null!;
    public TextTaskImageComponent lb_Value = null!;
    public TextTaskImageComponent lb_Value2 = null!;
    public Image icon = null!;
}

/// <summary>A train and the spacing of its wagons.</summary>
public sealed class TrainBind : BindMonBehaviour
{
    public SceneObject Container = null!;
    public SceneObject ScanLight = null!;
    public SceneObject UpScanLight = null!;
    public SceneObject LightRay = null!;
    public SceneObject Place = null!;
    public SceneObject ItemParent = null!;
    public float speed = 10;
    public float TrainContainerDistance = 3.85f;
    public float TrainFloorDistance = 4.22f;
    public float TrainTailDistance = 9.35f;
    public float TrainItemWidth;
}

/// <summary>A transfer car.</summary>
public sealed class TransferCarBind : BindMonBehaviour
{
    public SceneObject Place = null!;
    public float Speed = 30;
}
