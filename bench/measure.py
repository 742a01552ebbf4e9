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


def cpu_seconds(pid):
    with open(f"/proc/{pid}/stat") as f:
        fields = f.read().rsplit(")", 1)[1].split()
    return (int(fields[11]) + int(fields[12])) / os.sysconf("SC_CLK_TCK")


def idle_cpu(env_extra):
    env = dict(os.environ, **env_extra)
    p = subprocess.Popen([game, "--data-dir", data], stderr=subprocess.DEVNULL, stdout=subprocess.DEVNULL, env=env)
    time.sleep(3)  # start-up is not part of the idle figure
    before = cpu_seconds(p.pid)
    time.sleep(10)
    used = cpu_seconds(p.pid) - before
    p.terminate()
    p.wait()
    return used


# Taken in turn, game then bare, so that a drift in the machine's speed touches both alike.
game_ms, bare_ms = [], []
for _ in range(runs):
    game_ms.append(first_frame_ms([game, "--script", "-", "--data-dir", data]))
    bare_ms.append(first_frame_ms([bare]))
g, b = statistics.median(game_ms), statistics.median(bare_ms)
print(f"(a) first frame, median of {runs}: game {g:.0f} ms, bare Raylib-cs {b:.0f} ms, ratio {g / b:.2f} (target <= 1.10)")
idle = idle_cpu({})
busy = idle_cpu({"MAFIA_REDRAW_EVERY_FRAME": "1"})
print(f"(b) CPU over 10 s idle: game {idle:.2f} s, same screen at 60 fps {busy:.2f} s, ratio 1/{busy / max(idle, 0.01):.0f} (target <= 1/20)")
