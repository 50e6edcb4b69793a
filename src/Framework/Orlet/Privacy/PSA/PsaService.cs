namespace TamselGames.Framework.TamselOrlet.Privacy.PSA;

/// <summary>The step for the payment services act.</summary>
public interface IPsaService
{
    Task StartAsync();

    bool IsPaymentServicesActApplicable();
}

/// <summary>Has nothing to ask at start-up; it only knows whether the act applies to the player.</summary>
public sealed class PsaService : IPsaService
{
    public Task StartAsync() => Task.CompletedTask;

    public bool IsPaymentServicesActApplicable() => Orlet.Consents.IsPaymentServicesActApplicable();
}
