using TamselGames.Framework.Injection;

namespace TamselGames.Framework.Popups;

/// <summary>Makes popups through the container, which injects them.</summary>
public sealed class TamselPopupFactory(DiContainer container)
{
    public TamselPopup Create(ITemplate<TamselPopup> template) => container.InstantiateTemplate(template);
}
