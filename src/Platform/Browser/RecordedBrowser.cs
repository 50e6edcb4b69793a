namespace Platform.Browser;

/// <summary>The browser of a host without a desktop: it remembers what it was asked to open.</summary>
public sealed class RecordedBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
