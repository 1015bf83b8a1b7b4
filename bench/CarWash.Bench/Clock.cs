/*
 * Times intervals in raw Stopwatch ticks, which Milliseconds converts using the Stopwatch
 * frequency.
 */
using System.Diagnostics;

namespace CarWash.Bench;

static class Clock
{
    public static long now => Stopwatch.GetTimestamp();

    public static double Milliseconds(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;
}
