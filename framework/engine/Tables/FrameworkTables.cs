using GameFrame.DataTable;

namespace KelvraGameFrame;

/// <summary>The table of forms.</summary>
public sealed class UIFormConfig : BaseConfigurationTable<UIFormConfigInfo>;

/// <summary>A form's template, under the full name of its logic class.</summary>
public sealed class UIFormConfigInfo : IDataRow
{
    public int ID;
    public string FormName = "";
    public SceneObject TemplatePath = null!;

    public int Id => ID;
}

/// <summary>The table of entities.</summary>
public sealed class EntitiesConfig : BaseConfigurationTable<EntitiesConfigInfo>;

/// <summary>An entity's template under its name.</summary>
public sealed class EntitiesConfigInfo : IDataRow
{
    public int ID;
    public string Name = "";
    public string Remark = "";

    /// <summary>Lets a big template wait to be built until it is first shown.</summary>
    public Lazy<SceneObject> Source = null!;

    public int Id => ID;

    public SceneObject Template
    {
        get => Source.Value;
        set => Source = new(value);
    }
}

/// <summary>The table of sprites.</summary>
public sealed class SpriteConfig : BaseConfigurationTable<SpriteConfigInfo>;

/// <summary>A sprite under its name.</summary>
public sealed class SpriteConfigInfo : IDataRow
{
    public int ID;
    public string ImageName = "";
    public Sprite ImageSprite = null!;
    public string Explain = "";

    public int Id => ID;
}

/// <summary>The table of sounds.</summary>
public sealed class SoundConfig : BaseConfigurationTable<SoundConfigInfo>;

/// <summary>A sound under its name.</summary>
public sealed class SoundConfigInfo : IDataRow
{
    public int ID;
    public string SoundName = "";
    public AudioClip SoundAsset = null!;
    public string Remark = "";

    public int Id => ID;
}

/// <summary>The table of translations.</summary>
public sealed class LanguageConfig : BaseConfigurationTable<LanguageConfigInfo>;

/// <summary>One text in each supported language; the fields are named like the languages.</summary>
public sealed class LanguageConfigInfo : IDataRow
{
    public int ID;
    public string Key = "";
    public string ChineseSimplified = "";
    public string English = "";

    public int Id => ID;
}
