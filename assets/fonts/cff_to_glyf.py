#!/usr/bin/env python3
"""Convert a CFF-flavoured OpenType font (OTF) into a TrueType-outline (glyf) TTF.

raylib loads fonts with stb_truetype, which only reads TrueType (glyf) outlines,
so the Noto Sans CJK subset (CFF) is converted with this script after pyftsubset.
Cubic curves are approximated by quadratics with fontTools.cu2qu (max error 1 unit).

Usage: python3 cff_to_glyf.py in.otf out.ttf
"""
import sys
from fontTools.ttLib import TTFont, newTable
from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.ttGlyphPen import TTGlyphPen

MAX_ERR = 1.0

def main(src, dst):
    font = TTFont(src)
    if "CFF " not in font:
        raise SystemExit("input has no CFF table")
    order = font.getGlyphOrder()
    gs = font.getGlyphSet()
    glyf = newTable("glyf")
    glyf.glyphOrder = order
    glyf.glyphs = {}
    for name in order:
        pen = TTGlyphPen(gs)
        gs[name].draw(Cu2QuPen(pen, MAX_ERR, reverse_direction=True))
        glyf.glyphs[name] = pen.glyph()
    font["glyf"] = glyf
    font["loca"] = newTable("loca")
    del font["CFF "]
    if "VORG" in font:
        del font["VORG"]
    maxp = font["maxp"]
    maxp.tableVersion = 0x00010000
    for attr in ("maxZones", "maxTwilightPoints", "maxStorage", "maxFunctionDefs",
                 "maxInstructionDefs", "maxStackElements", "maxSizeOfInstructions",
                 "maxComponentElements"):
        setattr(maxp, attr, 0)
    maxp.maxZones = 1
    maxp.maxComponentDepth = 0
    head = font["head"]
    head.indexToLocFormat = 0
    head.glyphDataFormat = 0
    font["post"].formatType = 3.0  # no glyph names needed
    font.sfntVersion = "\x00\x01\x00\x00"
    font.recalcBBoxes = True
    font.save(dst)

if __name__ == "__main__":
    main(sys.argv[1], sys.argv[2])
