using Engine.Splines;

namespace TamselGames.Vantor;

/// <summary>An item that can be placed on a spline, under the name that level authors know it by.</summary>
public sealed record ItemTemplate(string Name, ITemplate<SplinePositioner> Template);
