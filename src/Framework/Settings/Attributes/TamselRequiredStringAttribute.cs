using TamselGames.Framework.Settings.Attributes.Abstract;
using TamselGames.Framework.Validation;

namespace TamselGames.Framework.Settings.Attributes;

/// <summary>The setting must be a text that is not empty on the running platform.</summary>
public sealed class TamselRequiredStringAttribute() : TamselValidationAttribute(Requirement.Text);
