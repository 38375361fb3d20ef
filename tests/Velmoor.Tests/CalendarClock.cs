using Engine;

namespace Velmoor.Tests;

/// <summary>A clock whose calendar the test moves; its frame time stands still.</summary>
internal sealed class CalendarClock(Func<DateTime> localNow) : IClock
{
    public double Now => 0;
    public DateTime LocalNow => localNow();
}
