#!/usr/bin/python3
"""Builds content/fonts/ from the @fontsource packages on npm.

    tools/fonts/build_fonts.py [EXTRA_TEXT_FILE...]

The packages hold each family as many WOFF2 slices; the game needs one TTF per family. The Chinese, Japanese and Korean faces
keep only the characters of their column of the string table and of any extra files, so run this again after adding text.
Needs npm, fontTools and brotli (Debian: npm python3-fonttools python3-brotli).
"""

import argparse
import io
import logging
import os
import subprocess
import tarfile
import tempfile
from concurrent.futures import ProcessPoolExecutor
from dataclasses import dataclass
from itertools import repeat
from pathlib import Path

from fontTools import subset
from fontTools.merge import Merger
from fontTools.ttLib import TTFont

CONTENT = Path(__file__).resolve().parents[2] / "content"
FONTS = CONTENT / "fonts"

# Substituted numbers, times and names can bring these into any text.
ALWAYS_KEPT = {chr(code) for code in range(0x20, 0x7F)} | set("\u00a0×…")


@dataclass(frozen=True)
class Face:
    name: str
    package: str
    version: str
    weight: int
    slices: tuple[str, ...]
    cut_to_column: str | None = None


FACES = (
    Face("BalsamiqSans", "balsamiq-sans", "5.3.0", 700, ("latin", "latin-ext", "cyrillic")),
    Face("BalooBhaijaan2", "baloo-bhaijaan-2", "5.3.0", 700, ("arabic", "latin")),
    Face("Itim", "itim", "5.3.0", 400, ("thai", "latin")),
    Face("ZenMaruGothic", "zen-maru-gothic", "5.3.1", 700, ("japanese", "latin"), "Japanese"),
    Face("Jua", "jua", "5.3.0", 400, ("korean", "latin"), "Korean"),
    Face("NotoSansSC", "noto-sans-sc", "5.3.1", 700, ("chinese-simplified", "latin"), "Chinese_Simplified"),
    Face("NotoSansTC", "noto-sans-tc", "5.3.0", 700, ("chinese-traditional", "latin"), "Chinese_Traditional"),
)


def column_characters(language):
    lines = (CONTENT / "strings" / "Loc_Strings.csv").read_text(encoding="utf-8").split("\n")
    rows = [line.split("\t") for line in lines if line.strip()]
    column = rows[0].index(language)
    return {character for row in rows[1:] for character in row[column]}


def download(face, directory):
    command = ["npm", "pack", "--silent", f"@fontsource/{face.package}@{face.version}"]
    archive = subprocess.run(command, cwd=directory, check=True, capture_output=True, text=True).stdout.strip()
    with tarfile.open(directory / archive) as tar:
        suffixes = ("/LICENSE", f"-{face.weight}-normal.woff2")
        return {Path(entry.name).name: tar.extractfile(entry).read() for entry in tar if entry.name.endswith(suffixes)}


def slices_of(face, files):
    """The named slices, then for a cut face the numbered ones, which hold the rarer characters."""
    numbered = [str(number) for number in reversed(range(200))] if face.cut_to_column else []
    for part in [*face.slices, *numbered]:
        name = f"{face.package}-{part}-{face.weight}-normal.woff2"
        if name in files:
            yield TTFont(io.BytesIO(files[name]), recalcTimestamp=False)


def cut(font, codes):
    options = subset.Options(hinting=False, notdef_outline=True, name_IDs=["*"])
    options.drop_tables += ["BASE", "STAT", "vhea", "vmtx"]
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=codes)
    subsetter.subset(font)
    font.flavor = None


def build(face, extra):
    wanted = None
    if face.cut_to_column:
        wanted = {ord(character) for character in column_characters(face.cut_to_column) | ALWAYS_KEPT | extra}

    with tempfile.TemporaryDirectory() as scratch:
        files = download(face, Path(scratch))
        parts, covered = [], set()
        for font in slices_of(face, files):
            codes = set(font.getBestCmap()) - covered
            if wanted is not None:
                codes &= wanted
            if codes:
                cut(font, codes)
                parts.append(f"{scratch}/{len(parts)}.ttf")
                font.save(parts[-1])
                covered |= codes
        merged = Merger().merge(parts) if len(parts) > 1 else TTFont(parts[0])

        # The same input must give the same bytes, or every run would show up as a change.
        merged.recalcTimestamp = False
        merged["head"].created = merged["head"].modified = TTFont(parts[0])["head"].modified
        target = FONTS / f"{face.name}.ttf"
        merged.save(target)

    (FONTS / "licences" / f"{face.name}.txt").write_bytes(files["LICENSE"])
    return f"{target.name}: {len(covered)} characters, {target.stat().st_size // 1024} KB"


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("extra", nargs="*", type=Path, help="text files whose characters the cut faces keep as well")
    extra = {character for path in parser.parse_args().extra for character in path.read_text(encoding="utf-8")}

    logging.getLogger("fontTools").setLevel(logging.ERROR)
    os.makedirs(FONTS / "licences", exist_ok=True)
    with ProcessPoolExecutor() as pool:
        for summary in pool.map(build, FACES, repeat(extra)):
            print(summary)


if __name__ == "__main__":
    main()
