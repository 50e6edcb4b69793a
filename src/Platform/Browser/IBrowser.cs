namespace Platform.Browser;

/// <summary>The device's web browser. Call it through <see cref="Links" />, which checks the address.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
