using Tarqoon.App;

try
{
    var file = SaveFile.Open(SaveFile.FolderFor(Session.Title));
    using var store = new PreferenceStore(file);
    return Session.Play(store, file.Notice) ? 0 : 1;
}
catch (SaveRefusedException refusal)
{
    Session.Refuse(refusal.Notice);
    return 1;
}
