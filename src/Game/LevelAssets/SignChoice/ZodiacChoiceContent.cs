using Engine.UI;

namespace TamselGames.Vantor;

/// <summary>One card of the sign choice. It shows the look entry that has its own place among its siblings.</summary>
public sealed class ZodiacChoiceContent : Component
{
    public required Image zodiacImage;
    public required Image zodiacShadow;

    /// <summary>What grows as the card nears the centre.</summary>
    public required Transform content;

    public required ZodiacUIProperties zodiacUIProperties;

    private ZodiacProperty zodiacProperty = new();
    private string signName = "";

    public Color GetColor() => zodiacProperty.scrollColor;

    public Transform GetTransform() => content;

    public string GetName() => signName;

    public string GetDate() => zodiacProperty.date;

    public ZodiacType GetZodiacType() => zodiacProperty.zodiacType;

    public void SetShadowColor(Color color) => zodiacShadow.Color = color;

    public void SetZodiacImage()
    {
        zodiacImage.Sprite = zodiacProperty.icon;
        zodiacImage.SetNativeSize();
    }

    protected override void OnCreate()
    {
        zodiacProperty = zodiacUIProperties.zodiacProperties[Transform.SiblingIndex];
        signName = zodiacProperty.zodiacType.ToString();
        SetZodiacImage();
    }
}
