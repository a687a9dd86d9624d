namespace KelvraGameFrame;

/// <summary>What a state shows and hides. The "Only" lists are switched back when it is left; the others stay.</summary>
[Authored]
public sealed class AnimatorShowInfo
{
    public string key = "";
    public SceneObject[] OnlyStateShowObjList = [];
    public SceneObject[] OnlyStateHideObjList = [];
    public SceneObject[] StateShowObjList = [];
    public SceneObject[] StateHideObjList = [];
}

/// <summary>Sits beside an animator and holds the objects that its <see cref="ShowObjAnimationState"/>s switch.</summary>
public sealed class AnimatorShowObjComponent : Behaviour
{
    public AnimatorShowInfo[] AnimatorShowInfoList = [];
}
