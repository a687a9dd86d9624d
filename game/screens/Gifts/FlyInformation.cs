namespace Tarqoon;

/// <summary>A view of a reward's texts and model that finds its nodes by path. No screen uses it.</summary>
public sealed class FlyInformation : BindMonBehaviour
{
    public Label? title;
    public Label? Desc;
    public SceneObject? ModelContainerRotation;
    public Label? txtReward;

    public override void GetBindInfoByPath()
    {
        title = Object.FindComponent<Label>("bg/Title");
        Desc = Object.FindComponent<Label>("bg/Desc");
        txtReward = Object.FindComponent<Label>("bg/txtReward");
        ModelContainerRotation = Object.Find("bg/ModelContainerParent/ModelContainerRotation");
    }
}
