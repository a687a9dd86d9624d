namespace Tarqoon;

/// <summary>Assigns saved values without needless writes.</summary>
public static class SavedValueExtensions
{
    /// <summary>Unlike a plain assignment, this leaves the key alone when the value is the same.</summary>
    public static void Change(this BindableBoolSave saved, bool value)
    {
        if (saved.Value != value)
        {
            saved.Value = value;
        }
    }
}
