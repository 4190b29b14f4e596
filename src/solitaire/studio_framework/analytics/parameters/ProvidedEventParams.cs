/*
 * Asks the wired provider afresh at each read and passes it this parameter's key, so one provider
 * can answer for several parameters; a null answer is passed on as it is.
 */
using Oakline.Utils;

namespace Oakline.Analytics;

/// <summary>A parameter whose value some <see cref="IAnalyticsParameterValueProvider"/> answers for.</summary>
public sealed class ProvidedEventParams : AnalyticsEventParameterProvider
{
    public const string NOT_APPLICABLE = "n/a";

    public InterfaceWrapper valueGetter { get; } = new(typeof(IAnalyticsParameterValueProvider));

    public override object? Value => valueGetter.As<IAnalyticsParameterValueProvider>() is { } provider
        ? provider.GetAnalyticsParameterValue(key)
        : NOT_APPLICABLE;
}
