/*
 * Opens the save, plays one session over it and turns the outcome into an exit code: 0 only when a
 * window opened and the closing store reported no loss.
 */
using Kelvra.Desktop;
using Tarqoon.App;

StandardError.NeverThrow();
try
{
    var file = SaveFile.Open(SaveFile.FolderFor(Session.Title));
    using var store = new PreferenceStore(file, TimeProvider.System);
    bool played = Session.Play(store, file.Notice);
    if (store.Close() is { } lost)
    {
        Session.Tell(lost);
        return 1;
    }

    return played ? 0 : 1;
}
catch (SaveRefusedException refusal)
{
    Session.Refuse(refusal.Notice);
    return 1;
}
