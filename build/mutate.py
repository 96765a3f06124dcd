#!/usr/bin/env python3
"""Plants one fault at a time in the app's rules and runs the app tests of their area against each.

    python3 build/mutate.py hud movement        # the areas to run, or none for the list
    python3 build/mutate.py --most 20 games     # at most 20 faults per area, spread over its files
    python3 build/mutate.py --only artifacts/mutation/hud.tsv hud   # again only the faults that survived there

The repo is copied to a folder of its own (MUTATE_DIR, or one under the system's temporary folder), so the working tree
stays as it is and can be built beside it. Each fault is one of: a comparison turned (> made >=, < made <=, and back),
== and != swapped, && and || swapped, a negation dropped, a rounding mode turned, Floor and Ceiling swapped, or a whole
number made one larger. The area's test classes run against it, bounded in time; a fault that makes them fail is killed,
one that they pass has survived. A fault that does not compile is not counted. The results go to
artifacts/mutation/AREA.tsv and the score to the standard output.
"""

import argparse
import os
import re
import shutil
import subprocess
import sys
import tempfile
import time
from pathlib import Path

# area: (the files of its rules, the app test classes that guard them)
AREAS = {
    "hud": (["src/app/room/hud/rules/HudRules.cs", "src/app/room/hud/rules/HudTerms.cs"], ["*HudRulesTests"]),
    "movement": (
        ["src/app/room/movement/Movement.cs", "src/app/room/movement/Movement.Body.cs",
         "src/app/room/movement/Movement.Water.cs", "src/app/room/movement/SlideController.cs"],
        ["*.MovementTests"]),
    "keyboard": (
        ["src/app/room/keyboard/KeyboardManager.cs", "src/app/room/keyboard/KeyboardManager.Search.cs",
         "src/app/room/keyboard/KeyboardComponent.cs"],
        ["*.KeyboardTests", "*GazeKeyboardTests"]),
    "video": (
        ["src/app/video/playlists/ControllerAds.cs", "src/app/video/playlists/ControllerAds.Fetch.cs",
         "src/app/room/hud/video/SceneVideoController.cs"],
        ["*AdsPlaylistTests", "*PlayTimeTests", "*VideoPanelTimeTests", "*VideoPanelControlsTests"]),
    "voice": (
        ["src/app/multiplayer/voice/RoomVoiceRule.cs", "src/app/multiplayer/avatar/NetworkedPlayer.Voice.cs",
         "src/app/multiplayer/avatar/NetworkedAvatarState.cs"],
        ["*RoomVoiceRulesTests", "*NetworkedStateTests"]),
    "games": (
        ["src/app/room/games/DropBalance.cs", "src/app/room/games/BananaClock.cs", "src/app/room/games/TimedAction.cs",
         "src/app/room/games/ZUNO_Token_Controller.Drop.cs", "src/app/room/games/GEMS_Controller.cs"],
        ["*.Games.*"]),
    "venues": (
        ["src/app/venues/entry/VenueChange.cs", "src/app/venues/entry/RoomSide.cs",
         "src/app/room/loading/ManagerScenes_v2.RoomRelay.cs"],
        ["*VenueChangeTests", "*VenueTileTests", "*RoomLoaderTests"]),
    "console": (
        ["src/app/console_tables/framework/StandardTableAsync.cs", "src/app/console_tables/framework/StandardTableAsync.Load.cs",
         "src/app/console_tables/framework/StandardTableAsync.Steps.cs", "src/app/console_tables/framework/MediaConsoleTableAsync.cs",
         "src/app/lobby_console/video/VideoLikes.cs"],
        ["*PagedTableTests", "*OneByOneTableTests", "*ConsoleTileTests"]),
    "avatar": (
        ["src/app/console_lists/avatar/AvatarTableAdrScrollAsync.cs", "src/app/console_lists/avatar/AvatarTableAdrScrollAsync.Colours.cs",
         "src/app/console_lists/avatar/AvatarTableAdrScrollAsync.Face.cs"],
        ["*AvatarEditorTests", "*EditorPartsTests"]),
}

# (what to find, what it becomes, a short name); comparisons need spaces round them, which keeps generics out.
OPERATORS = [
    (" >= ", " > ", ">= to >"), (" <= ", " < ", "<= to <"), (" > ", " >= ", "> to >="), (" < ", " <= ", "< to <="),
    (" == ", " != ", "== to !="), (" != ", " == ", "!= to =="), (" && ", " || ", "&& to ||"), (" || ", " && ", "|| to &&"),
    ("MidpointRounding.AwayFromZero", "MidpointRounding.ToEven", "rounding turned"),
    ("MidpointRounding.ToEven", "MidpointRounding.AwayFromZero", "rounding turned"),
    ("Math.Floor(", "Math.Ceiling(", "Floor to Ceiling"), ("Math.Ceiling(", "Math.Floor(", "Ceiling to Floor"),
    ("MathF.Floor(", "MathF.Ceiling(", "Floor to Ceiling"), ("MathF.Ceiling(", "MathF.Floor(", "Ceiling to Floor"),
    ("if (!", "if (", "negation dropped"),
]
NUMBER = re.compile(r"(?<![\w.])(\d+)(?![\w.])")


def in_text(line, at):
    """Whether a place of a line is inside a string literal, or after a comment's start."""
    quotes = 0
    index = 0
    while index < at:
        if line.startswith("//", index) and quotes % 2 == 0:
            return True
        if line[index] == '"' and (index == 0 or line[index - 1] != "\\"):
            quotes += 1
        index += 1
    return quotes % 2 == 1


def candidates(root, path):
    """Every fault that can be planted in a file, as (line number, column, found, becomes, name)."""
    found = []
    lines = (root / path).read_text().splitlines()
    for number, line in enumerate(lines, start=1):
        code = line.strip()
        if not code or code.startswith(("//", "///", "using ", "[", "namespace ", "*")) or "Log." in code:
            continue
        for old, new, name in OPERATORS:
            start = line.find(old)
            while start >= 0:
                if not in_text(line, start):
                    found.append((number, start, old, new, name))
                start = line.find(old, start + 1)
        for match in NUMBER.finditer(line):
            if not in_text(line, match.start()):
                value = match.group(1)
                found.append((number, match.start(), value, str(int(value) + 1), f"{value} to {int(value) + 1}"))
    return found


def spread(items, most):
    """At most that many of the items, taken evenly from start to end."""
    if most <= 0 or len(items) <= most:
        return items
    step = len(items) / most
    return [items[int(place * step)] for place in range(most)]


def run(command, cwd, seconds, env):
    try:
        done = subprocess.run(command, cwd=cwd, env=env, timeout=seconds, capture_output=True, text=True, check=False)
        return done.returncode, done.stdout + done.stderr
    except subprocess.TimeoutExpired:
        return None, ""


def main():
    parser = argparse.ArgumentParser(description="Plants one fault at a time and runs the area's app tests.")
    parser.add_argument("areas", nargs="*")
    parser.add_argument("--most", type=int, default=0, help="at most so many faults per area (0: all)")
    parser.add_argument("--only", help="a results file: plant again only the faults that survived in it")
    parser.add_argument("--test-seconds", type=int, default=240)
    arguments = parser.parse_args()
    if not arguments.areas:
        for name, (files, classes) in AREAS.items():
            print(f"{name}: {', '.join(files)} | {' '.join(classes)}")
        return 0

    repo = Path(__file__).resolve().parent.parent
    work = Path(os.environ.get("MUTATE_DIR") or Path(tempfile.gettempdir()) / f"zuno-mutate-{os.getuid()}")
    work.mkdir(parents=True, exist_ok=True)
    # The working tree as it stands, without what builds and runs leave behind.
    for folder in ("src", "tests", "build"):
        shutil.rmtree(work / folder, ignore_errors=True)
    shutil.copytree(repo, work, dirs_exist_ok=True, ignore=shutil.ignore_patterns("artifacts", ".git", "bin", "obj"))
    results = repo / "artifacts" / "mutation"
    results.mkdir(parents=True, exist_ok=True)
    env = dict(os.environ, DOTNET_NOLOGO="1", DOTNET_CLI_TELEMETRY_OPTOUT="1")
    build = ["dotnet", "build", "tests/app/Zuno.App.Tests.csproj", "--configuration", "Release", "--verbosity", "quiet", "--nologo"]
    runner = str(work / "artifacts/bin/Zuno.App.Tests/release/Zuno.App.Tests")

    code, output = run(build, work, 1200, env)
    if code != 0:
        print(output)
        return 1

    survivors_only = None
    if arguments.only:
        survivors_only = {tuple(row.split("\t")[1:5]) for row in Path(arguments.only).read_text().splitlines()[1:]
                          if row.startswith("survived")}

    for area in arguments.areas:
        files, classes = AREAS[area]
        filters = [part for name in classes for part in ("-class", name)]
        tests = [runner, "-noColor", "-noLogo", "-maxThreads", "2", *filters]
        code, output = run(tests, work, arguments.test_seconds, env)
        if code != 0:
            print(f"{area}: the tests fail before any fault is planted\n{output[-3000:]}")
            continue

        planned = [(path, *fault) for path in files for fault in candidates(work, path)]
        if survivors_only is not None:
            planned = [fault for fault in planned if (fault[0], str(fault[1]), str(fault[2]), fault[5]) in survivors_only]
        else:
            planned = spread(planned, arguments.most)
        counts = {"killed": 0, "survived": 0, "not compiled": 0}
        with open(results / f"{area}.tsv", "w") as table:
            table.write("result\tfile\tline\tcolumn\tfault\tcode\n")
            for path, line, column, old, new, name in planned:
                source = work / path
                original = source.read_text()
                lines = original.split("\n")
                text = lines[line - 1]
                lines[line - 1] = text[:column] + new + text[column + len(old):]
                source.write_text("\n".join(lines))
                started = time.monotonic()
                try:
                    code, _ = run(build, work, 600, env)
                    if code != 0:
                        result = "not compiled"
                    else:
                        code, _ = run(tests, work, arguments.test_seconds, env)
                        result = "survived" if code == 0 else "killed"
                finally:
                    source.write_text(original)
                counts[result] += 1
                table.write(f"{result}\t{path}\t{line}\t{column}\t{name}\t{text.strip()}\n")
                table.flush()
                print(f"{area} {result:12} {path}:{line} {name} ({time.monotonic() - started:.0f} s)", flush=True)

        counted = counts["killed"] + counts["survived"]
        score = 100 * counts["killed"] / counted if counted else 0
        print(f"{area}: {counts['killed']} killed, {counts['survived']} survived, {counts['not compiled']} not compiled: "
              f"{score:.0f}%", flush=True)

    # The last build holds the last fault's original again, so that a later run starts clean.
    run(build, work, 1200, env)
    return 0


if __name__ == "__main__":
    sys.exit(main())
