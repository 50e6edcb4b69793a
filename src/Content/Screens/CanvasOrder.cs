namespace Content.Screens;

/// <summary>The sorting orders of the root canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int RunHud = 0;
    public const int Menus = 10;
    public const int Hints = 20;
    public const int Meta = 30;
    public const int Popups = 40;
    public const int Cover = 50;
    public const int LoadingScreen = 60;
    public const int FrameworkPopups = 70;
    public const int DemoFinger = 80;
}
