namespace Tarqoon.Content.Start;

/// <summary>
/// Makes the windows ahead of their first opening once the saved game is loaded and the world is being built, while
/// the loading screen still covers the game, and then rests.
/// </summary>
public sealed class FormsAheadOfPlay : Behaviour
{
    protected override void OnFrame()
    {
        if (Lauch.Procedure?.CurrentProcedure is ProcedureMain or ProcedureBattle)
        {
            FormsAhead.Prepare();
            Enabled = false;
        }
    }
}
