namespace Quay.Utils.Runtime;

/// <summary>Converts between dates and Unix seconds.</summary>
public static class DateTimeUtils
{
    public static DateTime FromTimestamp(long timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    /// <summary>Takes the date's clock value as it is, whatever its time zone.</summary>
    public static long ToTimestamp(DateTime dateTime) =>
        (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
}
