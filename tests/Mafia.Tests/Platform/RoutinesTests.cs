/*
 * Checks the scheduler that runs iterator routines against a virtual clock, where each yielded
 * number is the wait in seconds before the next step. Start runs a routine to its first yield,
 * Advance moves the clock and runs the steps that fall due on the way, and Update runs those
 * already due at the clock's present time. The Ticker routine writes to a log list, whose order is
 * what the tests compare.
 */
using Mafia.Core.Platform.Time;

namespace Mafia.Tests.Platform;

public class RoutinesTests
{
    private static IEnumerable<double> Ticker(List<string> log, string name, int steps, double every = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            log.Add($"{name}{i}");
            yield return every;
        }
        log.Add($"{name} done");
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_then_one_step_per_wait()
    {
        var clock = new VirtualClock();
        var routines = new Routines(clock);
        var log = new List<string>();
        routines.Start(Ticker(log, "a", 3));
        Assert.Equal(["a0"], log);

        routines.Advance(clock, 0.999);
        Assert.Equal(["a0"], log);
        routines.Advance(clock, 0.001);
        Assert.Equal(["a0", "a1"], log);
        // Steps fall due at 2 and 3; the clock still goes on to 1 + 10 = 11 after the routine
        // ends.
        routines.Advance(clock, 10);
        Assert.Equal(["a0", "a1", "a2", "a done"], log);
        Assert.Null(routines.NextDue);
        Assert.Equal(11, clock.Now, 6);
    }

    [Fact]
    public void Steps_of_several_routines_run_in_time_order()
    {
        var clock = new VirtualClock();
        var routines = new Routines(clock);
        var log = new List<string>();
        routines.Start(Ticker(log, "slow", 2, every: 1.5));
        routines.Start(Ticker(log, "fast", 3, every: 1));
        // Both routines finish at 3, and slow goes first: it was started earlier and last
        // rescheduled at 1.5, against 2 for fast.
        routines.Advance(clock, 3);
        Assert.Equal(["slow0", "fast0", "fast1", "slow1", "fast2", "slow done", "fast done"], log);
    }

    [Fact]
    public void A_stopped_routine_takes_no_further_step()
    {
        var clock = new VirtualClock();
        var routines = new Routines(clock);
        var log = new List<string>();
        var handle = routines.Start(Ticker(log, "a", 5));
        routines.Advance(clock, 1);
        routines.Stop(handle);
        routines.Advance(clock, 10);
        Assert.Equal(["a0", "a1"], log);
        Assert.False(handle.Running);
    }

    [Fact]
    public void A_real_clock_update_catches_up_on_every_step_that_fell_due()
    {
        var clock = new VirtualClock();
        var routines = new Routines(clock);
        var log = new List<string>();
        routines.Start(Ticker(log, "a", 4));
        clock.Now = 2.5; // a long frame
        routines.Update();
        Assert.Equal(["a0", "a1", "a2"], log);
        // The next step is due at 3, not 2.5 + 1 = 3.5: waits count from the previous due time, so
        // a late update causes no drift.
        Assert.Equal(3, routines.NextDue);
    }
}
