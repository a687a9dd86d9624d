/*
 * Presses exits on the top dialog, one look after another, until the world is in plain reach, and
 * throws if that takes too long. With no dialog on top it only lets time pass, so closing
 * animations and loading can finish.
 */
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Monkey;

/// <summary>Proves that a player can get back to the world from wherever they are, with nothing to pay and no ad to watch.</summary>
internal static class WayOut
{
    private const float PatienceSeconds = 20;
    private const float GlanceSeconds = 0.15f;

    /// <summary>
    /// The first child with any of these names is tried, so the order here does not matter.
    /// </summary>
    private static readonly string[] s_Exits = ["btnClose", "btnBack", "btnNo", "Btn_OK", "BoxImage"];

    public static void Take(Player game)
    {
        for (double end = Time.UnscaledNow + PatienceSeconds; !IsInWorld(game); game.Step(seconds: GlanceSeconds))
        {
            // Reached only when the world is not, so getting there on the last look still counts.
            if (Time.UnscaledNow > end)
            {
                string where = Cover.TopDialog is { } dialog ? Cover.NameOf(dialog) : $"{Lauch.Procedure.CurrentProcedure}";
                string buttons = string.Join(", ", game.LiveButtons().Select(button => button.Object.Name));
                throw new BrokenRuleException($"There is no way out of {where}. Live buttons: {buttons}");
            }

            game.TryPress(Cover.TopDialog?.Object.GetAllInChildren<Pressable>().Find(button => s_Exits.Contains(button.Object.Name)));
        }
    }

    private static bool IsInWorld(Player game) =>
        game.IsPlaying
        && !Cover.IsAdShowing
        && Cover.TopDialog is null
        && !Cover.HidesWorld
        && game.Form<Win_CoinWindow>() is not null
        && game.Form<Win_MainWindow>() is { } main
        && main.Object.GetAllInChildren<Pressable>().Exists(button => game.AimAt(button) is not null);
}
