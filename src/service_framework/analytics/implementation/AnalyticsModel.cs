/*
 * Keeps analytics services by name and passes an event to the named ones, or to all registered
 * ones when no name is given. An event for a service that is not initialized waits in that
 * service's queue. Registration starts a service at once if GDPR is accepted; otherwise
 * CollectSensitiveData starts it later. The service reports back through
 * CompleteServiceInitialization, which sets the consent, empties the queue and raises the
 * completion event.
 */
using Quay.Analytics.Runtime.API;
using Quay.Utils.Runtime.Logging;

namespace Quay.Analytics.Runtime.Implementation;

/// <summary>Routes events to the registered services, and holds them for a service that has not started yet.</summary>
public sealed class AnalyticsModel
{
    /// <summary>The most events that are held for one service, about as many as one of its event files holds.</summary>
    public const int CACHE_LIMIT = 4096;

    /// <summary>
    /// Initial room for service names in the dictionary, not a limit on the events in a queue.
    /// </summary>
    private const int CACHE_CAPACITY = 50;

    private static readonly QLogPrefix prefix = new("AnalyticsModel");

    /// <summary>
    /// Keeps the order of registration, in which consent and events without names reach the
    /// services.
    /// </summary>
    private readonly OrderedDictionary<string, IAnalyticsService> services = [];
    private readonly Dictionary<string, Queue<AnalyticsEvent>> cache = new(CACHE_CAPACITY);
    /// <summary>
    /// Names whose overflow has been reported, so that the warning comes once per service and not
    /// with each dropped event.
    /// </summary>
    private readonly HashSet<string> overflowed = [];

    public event Action<bool>? OnCollectSensitiveDataCallback;
    public event Action<string, bool>? OnServiceInitializationComplete;

    public bool TryRegisterService(IAnalyticsService service)
    {
        if (!services.TryAdd(service.Name, service))
        {
            QLog.LogWarning(prefix, $"Service {service.Name} is already registered.");
            if (!service.IsInitialized)
                QLog.LogWarning(prefix, $"Service {service.Name} is not initialized.");
            return false;
        }

        // The queue must exist before Init, because a service may complete inside Init, as
        // TallyAnalyticsService does, and Flush then looks the queue up.
        cache[service.Name] = [];
        if (QAnalytics.IsGDPRAccepted)
            service.Init(this);
        return true;
    }

    public void LogEvent(AnalyticsEvent? analyticsEvent, params string[] serviceNames) =>
        Route(analyticsEvent, serviceNames, Deliver);

    public void LogEvent(Dictionary<string, object?> analyticsParameters, params string[] serviceNames) =>
        LogEvent(AnalyticsEvent.Create(analyticsParameters), serviceNames);

    public void LogMonetizationEvent(AnalyticsMonetizationEvent? monetizationEvent, params string[] serviceNames) =>
        Route(monetizationEvent, serviceNames, DeliverMonetization);

    public void LogMonetizationEvent(Dictionary<string, object?> analyticsParameters, params string[] serviceNames)
    {
        // Only a boxed int passes: 199 is logged as an event, while 199L fails the type test and
        // ends in a warning.
        if (!analyticsParameters.TryGetValue(AnalyticsMonetizationEvent.CENTS_KEY, out var value))
            QLog.LogWarning(prefix, "Missing cents parameter.");
        else if (value is not int cents)
            QLog.LogWarning(prefix, "Wrong type of parameter: cents.");
        else
            LogMonetizationEvent(AnalyticsMonetizationEvent.Create(analyticsParameters, cents), serviceNames);
    }

    public void CollectSensitiveData(bool consentStatus)
    {
        QLog.Log(prefix, $"Set consent for all services to {consentStatus}.");
        foreach (var service in services.Values)
            CollectSensitiveData(consentStatus, service);
        OnCollectSensitiveDataCallback?.Invoke(consentStatus);
    }

    public void CompleteServiceInitialization(string serviceName, bool status)
    {
        // On a failed start the queue is left alone, so its events can still go out if a later
        // start succeeds.
        if (!status || !services.TryGetValue(serviceName, out var service))
        {
            QLog.LogWarning(prefix, $"Unable to {(status ? "find" : "initialize")} {serviceName} service.");
            OnServiceInitializationComplete?.Invoke(serviceName, false);
            return;
        }

        // Consent comes before Flush, so that the service has it when the waiting events arrive. A
        // service must report IsInitialized as true before it passes a true status; otherwise this
        // call runs its Init again.
        CollectSensitiveData(QAnalytics.IsGDPRAccepted, service);
        Flush(service);
        OnServiceInitializationComplete?.Invoke(serviceName, true);
        QLog.Log(prefix, $"Service {serviceName} initialization completed.");
    }

    private static void Deliver(AnalyticsEvent analyticsEvent, IAnalyticsService service)
    {
        QLog.Log(prefix, $"Log event: {analyticsEvent} to service: {service.Name}.");
        service.LogEvent(analyticsEvent);
    }

    private static void DeliverMonetization(AnalyticsMonetizationEvent monetizationEvent, IAnalyticsService service)
    {
        QLog.Log(prefix, $"Log monetization event: {monetizationEvent}.");
        service.LogMonetizationEvent(monetizationEvent);
    }

    private void Route<T>(T? analyticsEvent, string[] serviceNames, Action<T, IAnalyticsService> deliver)
        where T : AnalyticsEvent
    {
        if (analyticsEvent is null)
            return;

        // The keys are copied to an array, so a service registered during delivery does not
        // disturb the loop. An unregistered name is skipped without a log line.
        foreach (var name in serviceNames is [] ? [.. services.Keys] : serviceNames)
        {
            if (!services.TryGetValue(name, out var service))
                continue;

            if (service.IsInitialized)
            {
                deliver(analyticsEvent, service);
                continue;
            }

            QLog.Log(prefix, $"Event {analyticsEvent.EventName} cached for {name}.");
            Cache(name, analyticsEvent);
        }
    }

    // A service that never starts would otherwise hold every event of the run.
    private void Cache(string name, AnalyticsEvent analyticsEvent)
    {
        // The lookup finds a queue because Route has checked the name, and TryRegisterService adds
        // a queue with each service.
        var waiting = cache[name];
        // At 4096 waiting events the oldest leaves before the new one enters, so the count stays
        // at 4096 and the newest are kept.
        if (waiting.Count >= CACHE_LIMIT)
        {
            waiting.Dequeue();
            if (overflowed.Add(name))
                QLog.LogWarning(prefix, $"Service {name} has not started; its oldest events are dropped.");
        }

        waiting.Enqueue(analyticsEvent);
    }

    private void Flush(IAnalyticsService service)
    {
        // IsInitialized is read before each dequeue, so if the service stops midway the remaining
        // events stay queued.
        while (service.IsInitialized && cache[service.Name].TryDequeue(out var cached))
        {
            // The queue holds the base type, so the runtime type decides the route; without this
            // test the cents would not reach the service.
            if (cached is AnalyticsMonetizationEvent monetizationEvent)
                DeliverMonetization(monetizationEvent, service);
            else
                Deliver(cached, service);
        }
    }

    private void CollectSensitiveData(bool consentStatus, IAnalyticsService service)
    {
        if (service.IsInitialized)
        {
            service.CollectSensitiveData(consentStatus);
            return;
        }

        // The consentStatus is not handed over on this path; the service gets
        // QAnalytics.IsGDPRAccepted once it completes its start.
        QLog.Log(prefix, $"Initializing service {service.Name}...");
        service.Init(this);
    }
}
