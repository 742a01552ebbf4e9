#!/usr/bin/env python3
"""Synthesises the program's sounds into assets/sounds/.

click.wav - a short, soft click for buttons (about 50 ms).
timer.wav - a bell for the end of the timer (about 1.4 s, decaying).
pass.wav  - a soft two-note cue when the device must change hands (about 0.35 s).
dawn.wav  - a rising three-note chime for the dawn's announcement (about 1.2 s).
tick.wav  - a quiet wooden tick for each of the timer's last seconds (about 40 ms).
verdict.wav - two low notes falling a minor third, for the vote's verdict (about 1.1 s).
win.wav   - a rising four-note call, the last held, for a win (about 1.6 s).

All are 16-bit mono PCM at 44100 Hz. Only the standard library is used, and the noise
generator is seeded, so every run writes the same bytes.

Usage: python3 tools/sounds/make_sounds.py [output folder]
"""

import math
import os
import random
import struct
import sys
import wave

RATE = 44100


def write_wav(path, samples):
    """Writes samples in -1..1 as 16-bit mono PCM."""
    frames = b"".join(
        struct.pack("<h", int(round(max(-1.0, min(1.0, s)) * 32767))) for s in samples
    )
    with wave.open(path, "wb") as out:
        out.setnchannels(1)
        out.setsampwidth(2)
        out.setframerate(RATE)
        out.writeframes(frames)


def normalise(samples, peak):
    """Scales samples so that the loudest one reaches the given peak."""
    loudest = max(abs(s) for s in samples) or 1.0
    return [s * peak / loudest for s in samples]


def fade_out(samples, seconds):
    """Ends the sound on silence with a short raised-cosine fade."""
    n = min(len(samples), int(seconds * RATE))
    start = len(samples) - n
    for i in range(n):
        samples[start + i] *= 0.5 * (1.0 + math.cos(math.pi * (i + 1) / n))
    return samples


def click():
    """A muted tap: a quickly damped low tone with a soft, filtered noise transient."""
    rng = random.Random(7)
    length = int(0.05 * RATE)
    samples = []
    noise = 0.0
    for i in range(length):
        t = i / RATE
        attack = min(1.0, t / 0.0008)
        body = math.sin(2 * math.pi * 1150 * t) * math.exp(-t / 0.007)
        body += 0.5 * math.sin(2 * math.pi * 520 * t) * math.exp(-t / 0.012)
        # One-pole low-pass over white noise keeps the transient soft rather than hissy.
        noise += 0.25 * (rng.uniform(-1.0, 1.0) - noise)
        tick = noise * math.exp(-t / 0.0025)
        samples.append(attack * (body + 0.6 * tick))
    return fade_out(normalise(samples, 0.35), 0.01)


def timer_bell():
    """A struck bell: a few partials, the higher ones dying sooner, with a slow shimmer."""
    length = int(1.4 * RATE)
    fundamental = 880.0
    # (ratio to the fundamental, loudness, decay time in seconds)
    partials = [
        (1.0, 1.0, 0.45),
        (2.0, 0.42, 0.28),
        (2.76, 0.20, 0.18),
        (4.07, 0.10, 0.11),
        (5.40, 0.05, 0.07),
    ]
    samples = []
    for i in range(length):
        t = i / RATE
        attack = min(1.0, t / 0.004)
        s = 0.0
        for ratio, loudness, decay in partials:
            f = fundamental * ratio
            # Two slightly detuned copies beat gently, as a real bell does.
            s += loudness * math.exp(-t / decay) * (
                math.sin(2 * math.pi * f * t) + 0.3 * math.sin(2 * math.pi * (f + 1.3) * t)
            )
        samples.append(attack * s)
    return fade_out(normalise(samples, 0.5), 0.15)


def tone(f, t, decay):
    """A sine with a soft second partial, dying away exponentially."""
    return math.exp(-t / decay) * (math.sin(2 * math.pi * f * t) + 0.25 * math.sin(4 * math.pi * f * t))


def notes(sequence, length, peak, decay):
    """Notes (start in seconds, frequency) sounding on over each other, each struck softly."""
    samples = []
    for i in range(int(length * RATE)):
        t = i / RATE
        s = 0.0
        for start, f in sequence:
            if t >= start:
                u = t - start
                s += min(1.0, u / 0.01) * tone(f, u, decay)
        samples.append(s)
    return fade_out(normalise(samples, peak), 0.08)


def pass_cue():
    """Two low, soft notes a fourth apart: noticeable without startling a dark room."""
    return notes([(0.0, 392.0), (0.12, 523.25)], 0.35, 0.25, 0.09)


def dawn_chime():
    """A rising major triad, like light coming up."""
    return notes([(0.0, 523.25), (0.16, 659.25), (0.32, 783.99)], 1.2, 0.4, 0.32)


def verdict_cue():
    """Two low notes falling a minor third: grave, not loud."""
    return notes([(0.0, 220.0), (0.28, 185.0)], 1.1, 0.4, 0.35)


def win_call():
    """A rising major arpeggio ending an octave up, the last note left to ring."""
    return notes([(0.0, 392.0), (0.14, 493.88), (0.28, 587.33), (0.46, 783.99)], 1.6, 0.45, 0.4)


def tick():
    """A short, dry knock: a damped mid tone, much quieter than the bell."""
    length = int(0.04 * RATE)
    samples = [math.sin(2 * math.pi * 1800 * (i / RATE)) * math.exp(-(i / RATE) / 0.004) for i in range(length)]
    return fade_out(normalise(samples, 0.22), 0.01)


def main():
    here = os.path.dirname(os.path.abspath(__file__))
    out_dir = sys.argv[1] if len(sys.argv) > 1 else os.path.join(here, "..", "..", "assets", "sounds")
    os.makedirs(out_dir, exist_ok=True)
    sounds = (("click.wav", click()), ("timer.wav", timer_bell()), ("pass.wav", pass_cue()),
              ("dawn.wav", dawn_chime()), ("tick.wav", tick()), ("verdict.wav", verdict_cue()), ("win.wav", win_call()))
    for name, samples in sounds:
        path = os.path.join(out_dir, name)
        write_wav(path, samples)
        print(f"{os.path.normpath(path)}: {len(samples) / RATE * 1000:.0f} ms")


if __name__ == "__main__":
    main()
