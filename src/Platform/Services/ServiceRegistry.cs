namespace Windsock.Platform.Services;

/// <summary>The host's implementations of the service interfaces. Those that are disposable end with the runtime.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly Dictionary<Type, object> _services = [];

    /// <summary>Sets the implementation of an interface, replacing any earlier one.</summary>
    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? Find<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    public void Dispose()
    {
        foreach (IDisposable service in _services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();
    }
}
