#!/usr/bin/env python3
"""Start-up and idle-CPU figures for the Menu scene, next to their yardsticks.

Run by bench/run.sh under a virtual display. (a) milliseconds from process start to the first
frame, for the game and for a bare Raylib-cs program; (b) CPU seconds used over 10 seconds of
no input, for the game as it runs and for the same screen redrawn every frame at 60 fps.
"""
import os, re, statistics, subprocess, sys, tempfile, time

game, bare = sys.argv[1], sys.argv[2]
runs = int(os.environ.get("RUNS", "21"))
data = tempfile.mkdtemp(prefix="mafia-bench-")


def first_frame_ms(cmd, env=None):
    out = subprocess.run(cmd, input="quit\n", capture_output=True, text=True, env=env, timeout=120)
    m = re.search(r"First frame shown after (\d+) ms", out.stderr)
    if not m:
        sys.exit("no first-frame line from " + " ".join(cmd) + ":\n" + out.stderr[-2000:])
    return int(m.group(1))


def thread_times(pid):
    """Nanoseconds on the CPU of each thread of the process, from the kernel's scheduler
    statistics: the clock ticks of /proc/PID/stat (10 ms) are too coarse for an idle window."""
    times, tasks = {}, f"/proc/{pid}/task"
    for task in os.listdir(tasks):
        try:
            with open(f"{tasks}/{task}/schedstat") as f:
                times[task] = int(f.read().split()[0])
        except FileNotFoundError:
            pass  # the thread ended meanwhile
    return times


def used(before, after):
    """Seconds used between two looks: by threads seen in both, and all of those started since."""
    return sum(ns - before.get(task, 0) for task, ns in after.items()) / 1e9


def idle_cpu(env_extra):
    env = dict(os.environ, **env_extra)
    p = subprocess.Popen([game, "--data-dir", data], stderr=subprocess.DEVNULL, stdout=subprocess.DEVNULL, env=env)
    time.sleep(3)  # start-up is not part of the idle figure
    before = thread_times(p.pid)
    time.sleep(10)
    after = thread_times(p.pid)
    p.terminate()
    p.wait()
    main = str(p.pid)
    return used(before, after), (after.get(main, 0) - before.get(main, 0)) / 1e9


# Taken in turn, game then bare, so that a drift in the machine's speed touches both alike.
game_ms, bare_ms = [], []
for _ in range(runs):
    game_ms.append(first_frame_ms([game, "--script", "-", "--data-dir", data]))
    bare_ms.append(first_frame_ms([bare]))
g, b = statistics.median(game_ms), statistics.median(bare_ms)
print(f"(a) first frame, median of {runs}: game {g:.0f} ms, bare Raylib-cs {b:.0f} ms, ratio {g / b:.2f} (target <= 1.10)")
idle, window = idle_cpu({})
busy, _ = idle_cpu({"MAFIA_REDRAW_EVERY_FRAME": "1"})
print(f"(b) CPU over 10 s idle: game {idle:.4f} s (its window's thread {window:.4f} s), same screen at 60 fps {busy:.2f} s, "
      f"ratio 1/{busy / max(idle, 0.0001):.0f} (target <= 1/500)")
