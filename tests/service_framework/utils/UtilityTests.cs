/*
 * Checks small helpers for timestamps, names and random ranges by their results.
 */
using Quay.Utils.Runtime;
using Quay.Utils.Runtime.Extensions;
using Quay.Utils.Runtime.MinMaxRange;

public sealed class UtilityTests
{
    /// <summary>
    /// 1999 ms gives 1, and half a second before the epoch gives 0, where rounding down would give
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(1999, 1)]
    [InlineData(-500, 0)]
    public void A_timestamp_drops_its_fraction_toward_zero(int milliseconds, long timestamp) =>
        Assert.Equal(timestamp, DateTimeUtils.ToTimestamp(DateTime.UnixEpoch.AddMilliseconds(milliseconds)));

    [Theory]
    [InlineData("RemoteConfigsConfig", "remote_configs_config")]
    [InlineData("A", "a")]
    [InlineData("aB", "a_b")]
    public void Camel_case_becomes_underscores(string text, string expected) =>
        Assert.Equal(expected, text.CamelCaseToUnderscores());

    [Fact]
    public void An_authored_integer_range_includes_both_ends()
    {
        using var app = TestApp.LaunchEmpty();
        var range = Json.From<MinMaxInt>("""{"min": 3, "max": 5}""");

        // A hundred draws from three values make it practically certain that each one turns up.
        Assert.Equal([3, 4, 5], Enumerable.Range(0, 100).Select(_ => range.GetRandomValue()).Distinct().Order());
    }
}
