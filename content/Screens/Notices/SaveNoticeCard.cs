using System.Globalization;
using KelvraGameFrame;
using Tarqoon.Content.Interface;
using static KelvraGameFrame.AutoAddListenerButton;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>
/// Tells the player of trouble with the save, over everything else. It stands on the engine alone, because some
/// troubles keep the game from starting.
/// </summary>
public static class SaveNoticeCard
{
    private const float TextWidth = 580;

    private const string WritesName = nameof(SaveNoticeCard) + " of the writes";

    /// <summary>Shows the card until it is dismissed.</summary>
    /// <returns>The card's root, which is destroyed by its button.</returns>
    public static SceneObject Show(SaveNotice notice)
    {
        var engine = Engine.Current;
        var texts = engine.Assets.Load<TranslationSet>(TranslationSet.AssetPath)!;
        string language = texts.Languages.FirstOrDefault(code => engine.Host.Language.StartsWith(code[..2])) ?? texts.Languages[0];
        string? Translate(string key) => texts.Find(language, key);

        // What the writes came to is told on one card, which the next replaces, as it tells what holds now.
        bool ofTheWrites = notice.IsFailedWrite || notice.Trouble == SaveTrouble.FolderRemade;
        string name = ofTheWrites ? WritesName : nameof(SaveNoticeCard);
        engine.Scene.Roots.Where(card => ofTheWrites && card.Name == WritesName).ToList().ForEach(card => card.Destroy());
        var root = Frame(0, 0).Named(name)
            .With(new Canvas { SortOrder = short.MaxValue, ReferenceSize = new Vector2(750, 1334) });
        var dismiss = new Button();
        dismiss.Clicked += root.Destroy;
        var content = Column(gap: 22,
            Icon(Icons.Attention, 110),
            Value(TextStyle.Body.Wrapped, TextWidth, text: TextOf(notice, Translate)),
            // The system's own words, which say more than the cause that the game could find.
            Value(TextStyle.Note.Wrapped, TextWidth, text: Breakable($"{notice.Path}\n{notice.Reason}".TrimEnd())),
            Slab(Colors.Buy, 260, ButtonHeight, Icon(Icons.Check, 52), Value(TextStyle.Bold, text: Translate("Save_OK")!))
                .With(dismiss));
        return engine.Scene.Add(root.With(
            Frame(0, 0).Fill().With(new Image { Color = Colors.Ink.WithAlpha(0.7f) }),
            Sheet(Value(TextStyle.Title, 340, text: Translate("Save_Title")!), content, Colors.Orange, ListenerType.None)));
    }

    /// <summary>The same in one line of English, with the system's reason.</summary>
    public static string Describe(SaveNotice notice)
    {
        var texts = TextFiles.Read();
        string text = TextOf(notice, key => texts.Find(LexoLocalizationHelper.EnglishCode, key));
        return $"{text.ReplaceLineEndings(" ")} ({notice.Path}) {notice.Reason}".TrimEnd();
    }

    /// <summary>A long path, alone or in the system's reason, wraps after a folder, never inside a name.</summary>
    private static string Breakable(string text) => string.Concat(text.Select(letter =>
        letter == Path.DirectorySeparatorChar || letter == Path.AltDirectorySeparatorChar ? $"{letter}{Label.BreakMark}" : $"{letter}"));

    /// <summary>A failed write says why, and whether a save is left on the disk; a start with no lock says why.</summary>
    private static string TextOf(SaveNotice notice, Func<string, string?> translate)
    {
        string key = notice.IsFailedWrite && !notice.WholeSaveOnDisk ? $"Save_{notice.Trouble}_Unsaved" : $"Save_{notice.Trouble}";
        return string.Format(CultureInfo.InvariantCulture, translate(key) ?? key, translate($"Save_Cause_{notice.Cause}"));
    }
}
