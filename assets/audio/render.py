#!/usr/bin/env python3
"""Renders scores/ to the Ogg clips beside this script: all of them, or those named as arguments."""

import re
import subprocess
import sys
import tempfile
from pathlib import Path

import numpy as np

AUDIO = Path(__file__).resolve().parent
SCORES = AUDIO / "scores"
SOUND_FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
RATE = 44100
RAW = ["-t", "f32", "-r", str(RATE)]

# Highest peak of each kind of clip: music or a jingle, plus three effects, stays under full scale.
PEAK = {"music": 0.26, "jingle": 0.235, "effect": 0.225}
REVERB_WET_DB = {"music": -5, "jingle": -5, "effect": -10}

# The first three formants of a man's voice in Hz, and how much of the sound passes the lips.
VOWELS = {
    "m": (250, 1000, 2200, 0.15),
    "oo": (320, 800, 2300, 0.7),
    "oh": (470, 860, 2450, 1.0),
    "uh": (600, 1180, 2450, 1.0),
    "ah": (730, 1150, 2500, 1.0),
    "eh": (520, 1750, 2500, 1.0),
    "ee": (310, 2100, 2850, 0.8),
}
FORMANT_WIDTHS = (110, 140, 220)
FORMANT_SCALE = {"man": 1.0, "woman": 1.17}
VOICE_LOUDNESS_DB = -22


def run(*command, stdin=None):
    return subprocess.run([str(word) for word in command], input=stdin, stdout=subprocess.PIPE, check=True).stdout


def sox(samples, *effects):
    """Passes samples (a row per frame, a column per channel) through sox effects."""
    channels = samples.shape[1]
    stream = [*RAW, "-c", channels, "-"]
    output = run("sox", *stream, *stream, *effects, stdin=samples.astype("f4").tobytes())
    return np.frombuffer(output, "f4").reshape(-1, channels).astype(float)


def play(tune):
    """Plays one ABC tune on the sound font, dry and in stereo."""
    with tempfile.TemporaryDirectory() as folder:
        score, midi, raw = (Path(folder, name) for name in ("tune.abc", "tune.mid", "tune.raw"))
        score.write_text(tune)
        report = run("abc2midi", score, "-o", midi).decode()
        if "Error" in report or "Warning" in report:
            sys.exit(f"{tune}\n{report}")
        run("fluidsynth", "-niq", "-R0", "-C0", "-g0.4", f"-r{RATE}", "-Traw", "-Ofloat", "-F", raw, SOUND_FONT, midi)
        return np.fromfile(raw, "f4").reshape(-1, 2).astype(float)


def add_room(samples, kind):
    """Takes off rumble and glare, and adds reverb with time for it to die away."""
    room_size = 35 if kind == "effect" else 75
    return sox(samples, "pad", 0, 3, "highpass", 45, "lowpass", 11000,
               "reverb", 45, 60, room_size, 100 if samples.shape[1] == 2 else 0, 12, REVERB_WET_DB[kind])


def wrap(samples, frames):
    """Folds whatever rings on past the end of a loop back onto its start."""
    padded = np.pad(samples, ((0, -len(samples) % frames), (0, 0)))
    return padded.reshape(-1, frames, samples.shape[1]).sum(axis=0)


def damp(samples, seconds):
    """Lets a ringing instrument die away within the given time."""
    time = np.arange(len(samples)) / RATE
    return samples * np.cos(np.minimum(time / seconds, 1) * np.pi / 2)[:, None] ** 2


def trim(samples):
    """Cuts the silence around a one-shot and fades both ends so that neither clicks."""
    level = np.abs(samples).max(axis=1)
    audible = np.flatnonzero(level > level.max() * 0.006)
    clip = np.pad(samples[audible[0]:audible[-1]], ((RATE // 200, 0), (0, 0)))
    fade = len(clip) // 4
    clip[-fade:] *= np.cos(np.linspace(0, np.pi / 2, fade))[:, None] ** 2
    return clip


def set_level(samples, kind, loudness_db):
    """Brings the loudest tenth of a second to the wanted level, as far as the peak limit allows."""
    window = min(RATE // 10, len(samples) - 1)
    energy = np.cumsum((samples ** 2).mean(axis=1))
    loudest = np.sqrt((energy[window:] - energy[:-window]).max() / window)
    return samples * min(10 ** (loudness_db / 20) / loudest, PEAK[kind] / np.abs(samples).max())


def field(tune, name):
    match = re.search(rf"^{name}:\s*(.+)$", tune, re.MULTILINE)
    return match and match[1]


def render_tune(tune):
    kind, beats = field(tune, "% kind"), field(tune, "% loop beats")
    samples = play(tune)
    if seconds := field(tune, "% damp seconds"):
        samples = damp(samples, float(seconds))
    if kind == "effect":
        samples = samples.mean(axis=1, keepdims=True)
    samples = add_room(samples, kind)
    if beats:
        beats_per_minute = int(field(tune, "Q").split("=")[1])
        samples = wrap(samples, round(int(beats) * 60 * RATE / beats_per_minute))
    else:
        samples = trim(samples)
    return set_level(samples, kind, float(field(tune, "% loudness")))


def render_murmur(speaker, points):
    """Sings a glide through (milliseconds, pitch, vowel, level) points: harmonics shaped by formants."""
    times, pitches, vowels, levels = zip(*(point.split(":") for point in points))
    knots = np.array(times, float) / 1000
    time = np.arange(int(knots[-1] * RATE)) / RATE
    kernel = np.hanning(RATE // 25 | 1)

    def glide(values):
        line = np.pad(np.interp(time, knots, np.array(values, float)), len(kernel) // 2, "edge")
        return np.convolve(line, kernel / kernel.sum(), "valid")

    *formants, openness = (glide(track) for track in zip(*(VOWELS[vowel] for vowel in vowels)))
    waver = 0.007 * np.sin(2 * np.pi * 5.5 * time) + 0.003 * np.sin(2 * np.pi * 13.7 * time)
    pitch = glide(pitches) * (1 + waver)
    phase = 2 * np.pi * np.cumsum(pitch) / RATE
    voice = np.zeros_like(time)
    for harmonic in range(1, 31):
        frequency = pitch * harmonic
        gain = harmonic ** -1.3 * np.where(frequency > 700, openness, 1) / (1 + (frequency / 3400) ** 6)
        for formant, width in zip(formants, FORMANT_WIDTHS):
            centre = formant * FORMANT_SCALE[speaker]
            gain *= centre ** 2 / np.hypot(centre ** 2 - frequency ** 2, width * frequency)
        voice += gain * np.sin(harmonic * phase)

    # Vowels differ widely in power; even them out so that the written levels alone shape the phrase.
    power = np.convolve(voice ** 2, kernel / kernel.sum(), "same")
    ends = np.minimum(1, np.minimum(time, time[-1] - time) / 0.02)
    voice *= 0.1 * ends * glide(levels) / np.sqrt(power)
    return set_level(trim(add_room(voice[:, None], "effect")), "effect", VOICE_LOUDNESS_DB)


def clips():
    """Yields each clip's name, the function that renders it and that function's arguments."""
    for score in sorted(SCORES.glob("*.abc")):
        for tune in re.split(r"^(?=X:)", score.read_text(), flags=re.MULTILINE)[1:]:
            yield field(tune, "T"), render_tune, (tune,)
    for line in (SCORES / "voices.txt").read_text().splitlines():
        if line and not line.startswith("#"):
            name, speaker, *points = line.split()
            yield name, render_murmur, (speaker, points)


def main(wanted):
    known = {name: (render, arguments) for name, render, arguments in clips()}
    if unknown := set(wanted) - set(known):
        sys.exit(f"No such clip: {', '.join(sorted(unknown))}")
    for name in wanted or known:
        render, arguments = known[name]
        samples = render(*arguments)
        run("sox", "-R", *RAW, "-c", samples.shape[1], "-", "-C", 5, "--comment", "", AUDIO / f"{name}.ogg",
            stdin=samples.astype("f4").tobytes())
        print(f"{name:24}{len(samples) / RATE:6.2f} s   peak {np.abs(samples).max():.3f}")


if __name__ == "__main__":
    main(sys.argv[1:])
