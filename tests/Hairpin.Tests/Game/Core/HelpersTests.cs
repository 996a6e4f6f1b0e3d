/*
 * Pins the time formats: 65.4371 seconds gives 01:05.43, 59.99 stays at 00:59, and one day and two
 * hours become 26 hours.
 */
namespace Hairpin.Tests;

public sealed class HelpersTests
{
    [Fact]
    public void Times_are_cut_rather_than_rounded_and_days_count_as_hours()
    {
        Assert.Equal("01:05.43", Helpers.FormatSeconds(65.4371f));
        Assert.Equal("00:59", Helpers.FormatSecondsUI(59.99f));
        Assert.Equal("26:03:04", Helpers.FormatTimeSpanToHour(new(1, 2, 3, 4)));
    }
}
