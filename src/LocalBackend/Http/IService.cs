namespace LocalBackend;

/// <summary>One of the backend's services.</summary>
internal interface IService
{
    void AddRoutes(Router routes);
}
