namespace Tarqoon;

/// <summary>
/// The windows whose first opening would otherwise copy the form and the cells of its lists in that frame; they are
/// made while the loading screen still covers the game.
/// </summary>
public static class FormsAhead
{
    public static void Prepare()
    {
        var ui = Lauch.UI;
        ui.PrepareUIForm<UIStore>();
        ui.PrepareUIForm<Win_Dress>();
        ui.PrepareUIForm<Win_LevelInfo>();
        ui.PrepareUIForm<Win_AllProfit>();

        // Its cells take their width from the laid-out grid at the opening, so only the form is made.
        ui.PrepareUIForm<Win_WorldSkill>();
    }
}
