using Engine.Rendering;
using TamselGames.CurrencySystem;

namespace TamselGames;

/// <summary>The game's scenes (by path), its loading picture and its currencies. Read-only at run time.</summary>
public sealed class TamselSettings
{
    /// <summary>The name under which the asset is packaged.</summary>
    public const string AssetName = "TamselSettings";

    public Sprite? loadingSprite;
    public Color loadingColor = Color.White;

    /// <summary>Loaded once at start and never unloaded.</summary>
    public List<string> permanentScenes = [];

    public string mainScene = "";
    public string initialScene = "";
    public string gameScene = "";
    public string metaScene = "";
    public List<CurrencyScriptable> currencyScriptables = [];

    public Sprite? LoadingSprite => loadingSprite;
    public Color LoadingColor => loadingColor;
    public IReadOnlyList<string> PermanentScenes => permanentScenes;
    public string MainScene => mainScene;
    public string InitialScene => initialScene;
    public string GameScene => gameScene;
    public string MetaScene => metaScene;
    public IReadOnlyList<CurrencyScriptable> CurrencyScriptables => currencyScriptables;
}
