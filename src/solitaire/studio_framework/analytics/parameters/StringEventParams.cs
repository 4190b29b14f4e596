using System.Globalization;

namespace Oakline.Analytics;

/// <summary>A text parameter that a scene's events can set.</summary>
public sealed class StringEventParams : AnalyticsEventParameterProvider
{
    public string value { get; set; } = "";

    public override object Value => value;

    public void SetValue(string text) => value = text;

    public void SetValue(int number) => value = number.ToString(CultureInfo.InvariantCulture);
}
