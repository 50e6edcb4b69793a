using System.Reflection;
using TamselGames.Framework.Config.Attributes;

namespace TamselGames.Framework.Settings.Extensions;

/// <summary>A settings field that remote configuration may overwrite.</summary>
public readonly record struct ConfigInfoCacheWrapper(FieldInfo FieldInfo, TamselConfigAttribute TamselConfigAttribute);
