namespace Tarqoon.Content.Screens;

/// <summary>What is on the screen while the player watches the world.</summary>
public sealed class HudPack : IContentPack
{
    public void AddTo(NamedContent content)
    {
        content.Form(MainScreen.Counters());
        content.Form(MainScreen.Buttons());
        content.Form(ProductionPanel.Create());
        content.Form(Pointers.Flights());
        content.Entity("Finger", Pointers.Finger());
        content.Entity("LevelPoint", Pointers.LevelBadge());
        content.Entity("RedPoint", Pointers.UnlockBadge());
    }
}
