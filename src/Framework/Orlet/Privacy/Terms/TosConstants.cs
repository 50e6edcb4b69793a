namespace TamselGames.Framework.TamselOrlet.Privacy.TermsService;

/// <summary>The names that belong to the terms of service.</summary>
public static class TosConstants
{
    public const string Tag = "TosDialog";
    public const string TosId = "tos";
    public const string TosButtonLinkSectionId = "button-tos";
}
