#!/usr/bin/env python3
"""Synthesises the demo's sound effects into Content/Audio/*.wav and writes their clip assets
(Content/Assets/Audio/*.json, the length in seconds) beside them. Everything is made here from noise and sine
waves, so the sounds carry no one else's licence. Run from anywhere: python3 tools/sounds.py
"""
import json
import math
import os
import random
import struct
import wave

RATE = 22050
HERE = os.path.dirname(os.path.abspath(__file__))
CONTENT = os.path.join(HERE, "..", "Content")


def noise(rng, n):
    return [rng.uniform(-1.0, 1.0) for _ in range(n)]


def lowpass(samples, cutoff):
    """One-pole low-pass; cutoff in Hz, a single value or one per sample."""
    out, y = [], 0.0
    for i, x in enumerate(samples):
        c = cutoff[i] if isinstance(cutoff, list) else cutoff
        a = 1.0 - math.exp(-2.0 * math.pi * c / RATE)
        y += a * (x - y)
        out.append(y)
    return out


def envelope(n, attack, decay):
    """A quick rise then an exponential fall (seconds)."""
    out = []
    for i in range(n):
        t = i / RATE
        rise = min(1.0, t / attack) if attack > 0 else 1.0
        out.append(rise * math.exp(-t / decay))
    return out


def partials(n, freqs, decays, glide=0.0):
    out = [0.0] * n
    for f, d in zip(freqs, decays):
        phase = 0.0
        for i in range(n):
            t = i / RATE
            phase += 2 * math.pi * f * (1.0 - glide * min(1.0, t / (n / RATE))) / RATE
            out[i] += math.sin(phase) * math.exp(-t / d)
    return out


def mix(*layers):
    n = max(len(l) for _, l in layers)
    return [sum(g * (l[i] if i < len(l) else 0.0) for g, l in layers) for i in range(n)]


def times(a, b):
    return [x * y for x, y in zip(a, b)]


def swish(rng):
    n = int(0.28 * RATE)
    sweep = [300 + 3200 * math.sin(math.pi * i / n) ** 2 for i in range(n)]
    shape = [math.sin(math.pi * i / n) ** 1.5 for i in range(n)]
    return times(lowpass(noise(rng, n), sweep), shape), 2.2


def hit_flesh(rng):
    n = int(0.22 * RATE)
    thump = partials(n, [95, 140], [0.06, 0.035], glide=0.45)
    slap = times(lowpass(noise(rng, n), 1800), envelope(n, 0.001, 0.025))
    return mix((0.9, thump), (0.8, slap)), 1.0


def hit_shield(rng):
    n = int(0.35 * RATE)
    knock = partials(n, [310, 520, 790, 1130], [0.09, 0.07, 0.05, 0.03])
    click = times(lowpass(noise(rng, n), 4000), envelope(n, 0.0005, 0.01))
    return mix((0.5, knock), (0.7, click)), 1.0


def parry(rng):
    n = int(0.65 * RATE)
    ring = partials(n, [1210, 1237, 1880, 2650, 3420], [0.3, 0.28, 0.2, 0.12, 0.08])
    click = times(noise(rng, n), envelope(n, 0.0003, 0.006))
    return mix((0.35, ring), (0.6, click)), 1.0


def guard_break(rng):
    n = int(0.7 * RATE)
    crunch = times(lowpass(noise(rng, n), [2500 * math.exp(-i / (0.15 * RATE)) + 200 for i in range(n)]), envelope(n, 0.002, 0.18))
    drop = partials(n, [220, 330], [0.25, 0.15], glide=0.6)
    return mix((1.4, crunch), (0.4, drop)), 1.0


def footstep(rng):
    n = int(0.12 * RATE)
    thud = times(lowpass(noise(rng, n), 500), envelope(n, 0.002, 0.03))
    return thud, 3.0


def dash(rng):
    n = int(0.36 * RATE)
    sweep = [1500 - 1100 * i / n for i in range(n)]
    shape = [math.sin(math.pi * i / n) for i in range(n)]
    return times(lowpass(noise(rng, n), sweep), shape), 2.5


SOUNDS = {"Swish": swish, "HitFlesh": hit_flesh, "HitShield": hit_shield, "Parry": parry,
          "GuardBreak": guard_break, "Footstep": footstep, "Dash": dash}


def write_wav(path, samples, gain):
    peak = max(1e-9, max(abs(s) for s in samples))
    scale = min(gain, 0.9 / peak)
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(b"".join(struct.pack("<h", int(max(-1.0, min(1.0, s * scale)) * 32767)) for s in samples))


def main():
    audio = os.path.join(CONTENT, "Audio")
    clips = os.path.join(CONTENT, "Assets", "Audio")
    os.makedirs(audio, exist_ok=True)
    os.makedirs(clips, exist_ok=True)
    for name, make in SOUNDS.items():
        # One seed per sound, so a change to one leaves the others' files as they were.
        samples, gain = make(random.Random(name))
        write_wav(os.path.join(audio, name + ".wav"), samples, gain)
        with open(os.path.join(clips, name + ".json"), "w") as f:
            json.dump({"$type": "Engine.AudioClip, Engine", "Length": round(len(samples) / RATE, 4)}, f, indent=2)
            f.write("\n")


if __name__ == "__main__":
    main()
