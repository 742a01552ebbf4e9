/*
 * Checks that HandlerList.Invoke runs the handlers present when the call began, in the order they
 * were added, even if one of them changes the list meanwhile.
 */
using Mafia.Core.Platform.Ui;

namespace Mafia.Tests.Platform;

public class HandlerListTests
{
    [Fact]
    public void A_click_runs_the_handlers_it_began_with_in_order()
    {
        var list = new HandlerList();
        var ran = new List<string>();
        list.AddListener(() => ran.Add("first"));
        list.AddListener(() =>
        {
            ran.Add("second");
            // Rewiring during a click: affects the next click only.
            list.RemoveAllListeners();
            list.AddListener(() => ran.Add("replacement"));
        });
        list.AddListener(() => ran.Add("third"));

        // The third handler still runs although the second has just cleared the list, and the
        // replacement has to wait.
        list.Invoke();
        Assert.Equal(["first", "second", "third"], ran);

        ran.Clear();
        list.Invoke();
        Assert.Equal(["replacement"], ran);
    }

    [Fact]
    public void A_handler_added_during_a_click_waits_for_the_next_one()
    {
        var list = new HandlerList();
        int later = 0;
        list.AddListener(() => list.AddListener(() => later++));
        list.Invoke();
        Assert.Equal(0, later);
        list.Invoke();
        Assert.Equal(1, later);
        // Each Invoke runs the outer handler, which adds one more: 1 at first, then 2, then 3. The
        // handler added by the second call has not run, so later is 1.
        Assert.Equal(3, list.Count);
    }
}
