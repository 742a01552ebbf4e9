#!/usr/bin/python3
"""Takes WenQuanYi Micro Hei out of Debian's font collection as the plain TrueType file that
raylib loads (it reads .ttf, not .ttc). Needs Debian's fonts-wqy-microhei and python3-fonttools.

    /usr/bin/python3 tools/cjk-font/extract.py
"""
import pathlib
from fontTools.ttLib import TTFont

SOURCE = "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc"
TARGET = pathlib.Path(__file__).resolve().parents[2] / "assets" / "fonts" / "WenQuanYiMicroHei.ttf"

font = TTFont(SOURCE, fontNumber=0)  # the proportional face; number 1 is its monospaced twin
font.save(str(TARGET))
print(f"{TARGET}: {TARGET.stat().st_size} bytes, {len(font.getBestCmap())} characters")
