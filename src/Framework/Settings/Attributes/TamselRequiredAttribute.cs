using TamselGames.Framework.Settings.Attributes.Abstract;
using TamselGames.Framework.Validation;

namespace TamselGames.Framework.Settings.Attributes;

/// <summary>The setting must be present.</summary>
public sealed class TamselRequiredAttribute() : TamselValidationAttribute(Requirement.Present);
