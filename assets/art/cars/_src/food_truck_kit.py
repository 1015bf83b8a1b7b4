"""The food-truck level's kit, written to assets/art/cars/food_van/: the van's back with its doors in each
paint colour, the kitchen seen through the doors (bare, and every wall, floor, light, stove and cabinet
option), the cobwebs and their spider, and for the side: the serving window's hole, the panel cut out of
it, the cut lines, the chain saw, the serving-window, sign-board and fairy-light options.

Run: python3 assets/art/cars/_src/food_truck_kit.py (standard library only; overwrites its SVGs).

Side pieces use the van body's own units (body.svg 1010 x 606): the window is cut at x 196..580,
y 232..376. Back pieces use back_body.svg's units (760 x 640): the doorway is x 150..610, y 90..540, and
every kitchen piece is drawn in the doorway's units (460 x 450, origin at its top-left corner).
"""
import math
import os
from lib import *
from cars import FOOD_VAN_PAINTS

ART = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
OUT = ART + "/food_van"

OUTLINE = 'stroke-linejoin="round" stroke-linecap="round"'


def save(name, w, h, body, defs=(), comment=""):
    write("%s/%s.svg" % (OUT, name), svg_doc(w, h, list(defs), list(body), comment))


def save_icon(name, crop, body, defs=(), comment=""):
    """The same drawing cropped to its telling part, for the option buttons and the task strip."""
    x, y, w, h = crop
    text = svg_doc(w, h, list(defs), list(body), comment or "button icon of %s" % name)
    text = text.replace('viewBox="0 0 %s %s"' % (f(w), f(h)), 'viewBox="%s %s %s %s"' % (f(x), f(y), f(w), f(h)))
    write("%s/%s_icon.svg" % (OUT, name), text)


def paint_grad(gid, paint):
    return lg(gid, [(0, paint[0]), (0.45, paint[1]), (1, paint[2])], 0, 0, 0, 1)


STEEL = lg("steel", [(0, "#eef1f7"), (1, "#8d95ab")], 0, 0, 0, 1)
INSIDE = lg("inside", [(0, "#4b5068"), (1, "#23263a")], 0, 0, 0, 1)

# ------------------------------------------------------------------ back of the van
BW, BH = 760, 640
DOOR = (150, 90, 610, 540)
SHELL = "M 70 40 L 690 40 C 710 40 722 52 722 72 L 722 570 L 38 570 L 38 72 C 38 52 50 40 70 40 Z"


def back_body():
    # The base: the box's outline with the bumper (its outline is the collider), the kitchen's dark cavity.
    x0, y0, x1, y1 = DOOR
    body = [
        path(SHELL + " M 20 566 L 740 566 L 740 606 C 740 616 734 620 724 620 L 36 620 C 26 620 20 616 20 606 Z", fill="#5b6079", pid="body"),
        rect(x0, y0, x1 - x0, y1 - y0, fill="url(#inside)"),
    ]
    save("back_body", BW, BH, body, [INSIDE], "back of the van, 760 x 640: doorway x 150..610, y 90..540; tyres stand on y 636")


def back_shell(cname, paint):
    x0, y0, x1, y1 = DOOR
    hole = "M %d %d L %d %d L %d %d L %d %d Z" % (x0, y0, x0, y1, x1, y1, x1, y0)
    defs = [paint_grad("paint", paint), lg("tail", [(0, "#ff8a7a"), (1, "#d11f2e")]), lg("bump", [(0, "#5b6079"), (1, "#34384e")]), STEEL]
    body = [
        path(SHELL + " " + hole, fill="url(#paint)", extra='fill-rule="evenodd"'),
        # cream and pink livery band under the doorway, as on the van's side
        rect(38, 548, 684, 14, fill="#fff3d6"), rect(38, 558, 684, 8, fill="#ff5c8a"),
        path(SHELL + " " + hole, stroke=OL, sw=7, extra='fill-rule="evenodd"'),
        # roof lip and marker lights
        rect(58, 22, 644, 22, rx=8, fill="url(#steel)", stroke=OL, sw=5),
        rect(110, 26, 30, 14, rx=6, fill="#ffb13b", stroke=OL, sw=3), rect(620, 26, 30, 14, rx=6, fill="#ffb13b", stroke=OL, sw=3),
        # tail lights
        rect(56, 360, 64, 130, rx=14, fill="url(#tail)", stroke=OL, sw=5), rect(640, 360, 64, 130, rx=14, fill="url(#tail)", stroke=OL, sw=5),
        rect(66, 372, 18, 60, rx=8, fill="#ffffff", op=0.45), rect(650, 372, 18, 60, rx=8, fill="#ffffff", op=0.45),
        # bumper and plate
        rect(20, 566, 720, 54, rx=18, fill="url(#bump)", stroke=OL, sw=6),
        rect(36, 578, 688, 6, rx=3, fill="#ffffff", op=0.3),
        rect(310, 574, 140, 40, rx=8, fill="#fff8e0", stroke=OL, sw=4),
        path("M 330 594 L 430 594", stroke="#8d95ab", sw=8),
        # highlight streak
        path("M 60 520 L 120 60 L 146 60 L 86 520 Z", fill="#ffffff", op=0.18),
    ]
    save("back_shell_%s" % cname, BW, BH, body, defs, "back of the van painted %s, with the doorway open (x 150..610, y 90..540)" % cname)


def back_doors(cname, paint):
    # One leaf each, 230 x 450; the hinge is the leaf's outer edge (x 0 of the left leaf, x 230 of the right).
    defs = [paint_grad("paint", paint), lg("glass", [(0, "#d9f4ff"), (0.5, "#8fd3f4"), (1, "#4f9fd1")], 0, 0, 0.3, 1), STEEL]
    for side in ("left", "right"):
        hx = 0 if side == "left" else 230
        inner = 230 - hx
        win_x = 40 if side == "left" else 60
        body = [
            rect(3, 3, 224, 444, rx=10, fill="url(#paint)", stroke=OL, sw=6),
            rect(win_x, 40, 130, 120, rx=12, fill="url(#glass)", stroke=OL, sw=5),
            path("M %d 150 L %d 50 L %d 50 L %d 150 Z" % (win_x + 14, win_x + 50, win_x + 70, win_x + 34), fill="#ffffff", op=0.5),
            rect(20, 200, 190, 200, rx=10, fill="none", stroke=OL, sw=3, op=0.35),
            # hinges on the outer edge, the handle near the middle
            rect(hx - 8 if side == "right" else -2, 60, 12, 40, rx=4, fill="url(#steel)", stroke=OL, sw=3),
            rect(hx - 8 if side == "right" else -2, 350, 12, 40, rx=4, fill="url(#steel)", stroke=OL, sw=3),
            rect(inner - 34 if side == "left" else 14, 230, 20, 64, rx=8, fill="url(#steel)", stroke=OL, sw=4),
            rect(10, 410, 210, 10, rx=4, fill="#fff3d6"), rect(10, 418, 210, 6, rx=3, fill="#ff5c8a"),
        ]
        save("back_door_%s_%s" % (side, cname), 230, 450, body, defs, "%s back door leaf painted %s, 230 x 450; hinge on its outer edge" % (side, cname))


def back_tyre():
    body = [rect(6, 6, 108, 128, rx=26, fill="#2b2e44", stroke=OL, sw=6),
            path("M 24 30 L 96 30 M 24 60 L 96 60 M 24 90 L 96 90 M 24 118 L 96 118", stroke="#44485f", sw=8),
            rect(18, 14, 14, 100, rx=7, fill="#ffffff", op=0.15)]
    save("back_tyre", 120, 140, body, comment="a tyre seen from behind, 120 x 140")


# ------------------------------------------------------------------ the kitchen, in doorway units
KW, KH = 460, 450
BACK = (78, 56, 382, 318)          # back wall
FLOOR = "M 0 450 L 460 450 L 382 318 L 78 318 Z"
CEIL = "M 0 0 L 460 0 L 382 56 L 78 56 Z"
LEFTW = "M 0 0 L 78 56 L 78 318 L 0 450 Z"
RIGHTW = "M 460 0 L 382 56 L 382 318 L 460 450 Z"


def kitchen_bare():
    x0, y0, x1, y1 = BACK
    body = [
        path(CEIL, fill="#6a6f88"), path(LEFTW, fill="#7d8299"), path(RIGHTW, fill="#757a92"),
        rect(x0, y0, x1 - x0, y1 - y0, fill="#8a8fa6"), path(FLOOR, fill="#62667e"),
        # dirt and scuffs of the empty, old van
        ell(170, 250, 60, 26, fill="#2b2e44", op=0.35), ell(300, 130, 44, 20, fill="#2b2e44", op=0.3),
        ell(230, 400, 90, 22, fill="#23263a", op=0.4),
        path("M %d %d L %d %d L %d %d L %d %d Z" % (x0, y0, x1, y0, x1, y1, x0, y1), stroke=OL, sw=4, op=0.6),
        path("M 0 0 L 78 56 M 460 0 L 382 56 M 0 450 L 78 318 M 460 450 L 382 318", stroke=OL, sw=4, op=0.6),
    ]
    save("kitchen_bare", KW, KH, body, comment="the empty van's inside, in doorway units 460 x 450; back wall x 78..382, y 56..318")


def kitchen_gloom():
    save("kitchen_gloom", KW, KH, [rect(0, 0, KW, KH, fill="#0b0d18", op=0.35)], comment="the dim of the unlit van, over the kitchen")


def tiles(x0, y0, x1, y1, w, h, col, grout, stagger=True):
    out = [rect(x0, y0, x1 - x0, y1 - y0, fill=col)]
    d = ""
    y = y0
    while y < y1:
        d += "M %s %s L %s %s " % (f(x0), f(y), f(x1), f(y))
        y += h
    row = 0
    y = y0
    while y < y1:
        off = (w / 2 if stagger and row % 2 else 0)
        x = x0 + off
        while x < x1:
            d += "M %s %s L %s %s " % (f(x), f(y), f(x), f(min(y + h, y1)))
            x += w
        y += h
        row += 1
    out.append(path(d, stroke=grout, sw=2))
    return out


def walls():
    x0, y0, x1, y1 = BACK
    styles = [
        ("white tiles", "#f4f6fb", "#c4cad8", 30, 16, "#e6e9f2"),
        ("mint tiles", "#9ff0d4", "#5cc9a6", 24, 24, "#86e3c4"),
        ("wood planks", "#e3a86a", "#b06f33", 300, 22, "#d4945a"),
    ]
    for i, (name, col, grout, tw, th, side) in enumerate(styles):
        body = [path(LEFTW, fill=side), path(RIGHTW, fill=side)]
        body += tiles(x0, y0, x1, y1, tw, th, col, grout, stagger=(i != 1))
        body += [path("M 0 0 L 78 56 L 78 318 L 0 450 Z M 460 0 L 382 56 L 382 318 L 460 450 Z", stroke=grout, sw=3),
                 path("M 12 40 L 66 70 M 12 100 L 66 120 M 12 160 L 66 170 M 12 220 L 66 220 M 12 280 L 66 270 M 12 340 L 66 320", stroke=grout, sw=2, op=0.8),
                 path("M 448 40 L 394 70 M 448 100 L 394 120 M 448 160 L 394 170 M 448 220 L 394 220 M 448 280 L 394 270 M 448 340 L 394 320", stroke=grout, sw=2, op=0.8),
                 rect(x0, y0, x1 - x0, y1 - y0, fill="none", stroke=OL, sw=4),
                 path("M %d %d L %d %d" % (x0 + 10, y0 + 12, x0 + 120, y0 + 12), stroke="#ffffff", sw=5, op=0.5)]
        save("kitchen_wall_%d" % i, KW, KH, body, comment="kitchen walls option %d: %s" % (i, name))
        save_icon("kitchen_wall_%d" % i, (78, 56, 304, 262), body)


def floors():
    styles = ["checker", "wood", "steel"]
    for i, name in enumerate(styles):
        defs = []
        body = []
        if name == "checker":
            body.append(path(FLOOR, fill="#f4f6fb"))
            # perspective checks: rows between y 318 and 450, columns converge toward the back
            rows = [318, 340, 366, 396, 430, 450]
            for r in range(len(rows) - 1):
                ya, yb = rows[r], rows[r + 1]
                ta, tb = (ya - 318) / 132.0, (yb - 318) / 132.0
                la, ra_ = 78 - 78 * ta, 382 + 78 * ta
                lb, rb = 78 - 78 * tb, 382 + 78 * tb
                n = 8
                for c in range(n):
                    if (r + c) % 2:
                        continue
                    xa0, xa1 = la + (ra_ - la) * c / n, la + (ra_ - la) * (c + 1) / n
                    xb0, xb1 = lb + (rb - lb) * c / n, lb + (rb - lb) * (c + 1) / n
                    body.append(path("M %s %s L %s %s L %s %s L %s %s Z" % (f(xa0), f(ya), f(xa1), f(ya), f(xb1), f(yb), f(xb0), f(yb)), fill="#2f3347"))
        elif name == "wood":
            defs.append(lg("woodf", [(0, "#c98a4b"), (1, "#9a5f2a")], 0, 0, 0, 1))
            body.append(path(FLOOR, fill="url(#woodf)"))
            for k in range(1, 8):
                xa = 78 + (382 - 78) * k / 8.0
                xb = 0 + 460 * k / 8.0
                body.append(path("M %s 318 L %s 450" % (f(xa), f(xb)), stroke="#7a4a22", sw=3))
            body.append(path("M 40 400 L 420 400 M 60 360 L 400 360", stroke="#7a4a22", sw=2, op=0.5))
        else:
            defs.append(lg("plate", [(0, "#dfe4ee"), (1, "#8d95ab")], 0, 0, 0, 1))
            body.append(path(FLOOR, fill="url(#plate)"))
            for y in (334, 356, 382, 412, 440):
                t = (y - 318) / 132.0
                l, r = 78 - 78 * t, 382 + 78 * t
                x = l + 10
                while x < r - 10:
                    body.append(path("M %s %s L %s %s" % (f(x), f(y + 4), f(x + 10 + 6 * t), f(y - 3)), stroke="#6f7890", sw=3 + 2 * t))
                    x += 26 + 12 * t
        body.append(path(FLOOR, stroke=OL, sw=4))
        save("kitchen_floor_%d" % i, KW, KH, body, defs, "kitchen floor option %d: %s" % (i, name))
        save_icon("kitchen_floor_%d" % i, (40, 318, 380, 132), body, defs)


def lights():
    # Each option: the fittings on the ceiling; its "_on" twin adds the light they give.
    for i in range(3):
        body, glow = [], []
        if i == 0:  # three pendant lamps
            for x in (150, 230, 310):
                body += [path("M %d 0 L %d 40" % (x, x), stroke=OL, sw=4),
                         path("M %d 40 C %d 30 %d 30 %d 40 L %d 66 L %d 66 Z" % (x - 8, x - 6, x + 6, x + 8, x + 26, x - 26), fill="#ff5c8a", stroke=OL, sw=4),
                         circ(x, 68, 9, fill="#fff3a6", stroke=OL, sw=3)]
                glow += [path("M %d 66 L %d 66 L %d 300 L %d 300 Z" % (x - 24, x + 24, x + 80, x - 80), fill="#fff3a6", op=0.22),
                         circ(x, 68, 20, fill="#fff7c2", op=0.6)]
        elif i == 1:  # one long light strip
            body += [rect(110, 14, 240, 22, rx=10, fill="url(#steel)", stroke=OL, sw=4), rect(120, 30, 220, 10, rx=5, fill="#e8fbff", stroke=OL, sw=3)]
            glow += [path("M 110 40 L 350 40 L 430 320 L 30 320 Z", fill="#e8fbff", op=0.22), rect(112, 28, 236, 16, rx=8, fill="#ffffff", op=0.8)]
        else:  # round spotlights
            for x in (120, 190, 270, 340):
                body += [ell(x, 22, 22, 10, fill="url(#steel)", stroke=OL, sw=4), ell(x, 26, 12, 5, fill="#ffe9a6", stroke=OL, sw=2)]
                glow += [path("M %d 26 L %d 26 L %d 260 L %d 260 Z" % (x - 10, x + 10, x + 40, x - 40), fill="#ffe9a6", op=0.2), circ(x, 26, 14, fill="#fff7c2", op=0.7)]
        save("kitchen_lights_%d" % i, KW, KH, body, [STEEL], "kitchen top lights option %d (fittings)" % i)
        save_icon("kitchen_lights_%d" % i, (90, -6, 280, 100), body, [STEEL])
        save("kitchen_lights_%d_on" % i, KW, KH, glow, comment="kitchen top lights option %d, lit" % i)


def stove():
    # Stands on the floor against the back wall, right half: x 250..430, y 230..400.
    defs = [STEEL, lg("black", [(0, "#4b5068"), (1, "#23263a")], 0, 0, 0, 1), lg("oil", [(0, "#ffd36b"), (1, "#e08a2a")], 0, 0, 0, 1)]
    for i in range(3):
        body = [rect(250, 262, 180, 150, rx=8, fill="url(#steel)", stroke=OL, sw=5),
                rect(262, 300, 156, 96, rx=6, fill="url(#black)", stroke=OL, sw=4),
                rect(276, 316, 128, 12, rx=6, fill="#ffffff", op=0.25)]
        for k in range(4):
            body.append(circ(272 + k * 14, 282, 5, fill="#ff5c8a", stroke=OL, sw=2))
        if i == 0:  # four burners
            body += [rect(244, 236, 192, 28, rx=6, fill="url(#black)", stroke=OL, sw=4)]
            for x in (284, 330, 376):
                body += [ell(x, 248, 18, 7, fill="none", stroke="#8d95ab", sw=4), ell(x, 248, 8, 3, fill="#ff7a2a")]
        elif i == 1:  # flat griddle with a burger
            body += [rect(240, 226, 200, 38, rx=6, fill="#8d95ab", stroke=OL, sw=4), rect(252, 232, 176, 16, rx=4, fill="#4b5068"),
                     ell(300, 238, 22, 7, fill="#7a3a1a", stroke=OL, sw=2), ell(360, 238, 22, 7, fill="#7a3a1a", stroke=OL, sw=2)]
        else:  # deep fryer with two baskets
            body += [rect(244, 226, 192, 38, rx=6, fill="url(#steel)", stroke=OL, sw=4), rect(256, 234, 168, 18, rx=4, fill="url(#oil)", stroke=OL, sw=3),
                     path("M 280 236 L 280 196 L 300 196 M 380 236 L 380 196 L 400 196", stroke=OL, sw=5),
                     rect(264, 222, 44, 20, rx=4, fill="none", stroke="#5b6079", sw=3), rect(362, 222, 44, 20, rx=4, fill="none", stroke="#5b6079", sw=3)]
        body.append(path("M 258 268 L 258 404", stroke="#ffffff", sw=4, op=0.5))
        save("kitchen_stove_%d" % i, KW, KH, body, defs, "kitchen stove option %d, standing at x 240..440, y 196..412" % i)
        save_icon("kitchen_stove_%d" % i, (232, 188, 216, 230), body, defs)


def cabinets():
    # Wall cabinets high on the back wall, and a counter with drawers at the left.
    styles = [("red", ("#ff9aa8", "#f0414f", "#a81f33")), ("wood", ("#f0c08a", "#c98a4b", "#8a5424")), ("steel", ("#f4f6fb", "#b9c0d3", "#7d869e"))]
    for i, (name, p) in enumerate(styles):
        defs = [paint_grad("cab", p), STEEL]
        body = []
        for k in range(3):
            x = 96 + k * 92
            body += [rect(x, 66, 86, 84, rx=6, fill="url(#cab)", stroke=OL, sw=4), rect(x + 36, 124, 14, 6, rx=3, fill="url(#steel)", stroke=OL, sw=2),
                     rect(x + 8, 74, 14, 44, rx=5, fill="#ffffff", op=0.35)]
        body += [rect(70, 270, 170, 142, rx=6, fill="url(#cab)", stroke=OL, sw=5), rect(62, 256, 186, 18, rx=5, fill="url(#steel)", stroke=OL, sw=4),
                 path("M 70 340 L 240 340", stroke=OL, sw=3), rect(140, 300, 30, 8, rx=4, fill="url(#steel)", stroke=OL, sw=2),
                 rect(140, 370, 30, 8, rx=4, fill="url(#steel)", stroke=OL, sw=2),
                 # something on the counter: a cutting board and a jar
                 rect(90, 244, 60, 12, rx=4, fill="#e3a86a", stroke=OL, sw=3), rect(190, 226, 26, 30, rx=6, fill="#9ff0d4", stroke=OL, sw=3)]
        save("kitchen_cabinets_%d" % i, KW, KH, body, defs, "kitchen cabinets option %d: %s" % (i, name))
        save_icon("kitchen_cabinets_%d" % i, (56, 60, 300, 356), body, defs)


def webs():
    # Four webs for the doorway's corners and middle, 200 x 200, and the spider that drops from them.
    def web(cx, cy, r, spokes, a0, a1):
        d = ""
        for k in range(spokes + 1):
            a = math.radians(a0 + (a1 - a0) * k / spokes)
            d += "M %s %s L %s %s " % (f(cx), f(cy), f(cx + r * math.cos(a)), f(cy + r * math.sin(a)))
        for ring in (0.3, 0.5, 0.7, 0.9):
            pts = []
            for k in range(spokes + 1):
                a = math.radians(a0 + (a1 - a0) * k / spokes)
                rr = r * ring * (0.92 if k % 2 else 1.0)
                pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
            d += "M %s %s " % (f(pts[0][0]), f(pts[0][1])) + " ".join("L %s %s" % (f(x), f(y)) for x, y in pts[1:]) + " "
        return [path(d, stroke="#23263a", sw=6, op=0.35), path(d, stroke="#f4f6fb", sw=3, op=0.9)]
    save("web_corner", 200, 200, web(4, 4, 190, 6, 0, 90), comment="cobweb in a top-left corner, 200 x 200 (mirror it for the right)")
    save("web_round", 200, 200, web(100, 100, 96, 12, 0, 360), comment="round cobweb, 200 x 200, centred")
    save("web_on_tool", 120, 120, web(60, 60, 56, 10, 0, 360), comment="web gathered on the cleaning brush, 120 x 120")
    body = [path("M 60 0 L 60 40", stroke="#f4f6fb", sw=2)]
    for s in (-1, 1):
        for k, a in enumerate((-40, -10, 20, 50)):
            x1 = 60 + s * 24
            y1 = 62 + k * 6
            body.append(path("M %d %d L %s %s L %s %s" % (60 + s * 10, y1, f(x1 + s * 14), f(y1 - 14 + k * 6), f(x1 + s * 26), f(y1 + 10 + k * 4)), stroke=OL, sw=5))
    body += [ell(60, 72, 22, 26, fill="#2b2e44", stroke=OL, sw=4), circ(60, 44, 14, fill="#3a3f55", stroke=OL, sw=4),
             circ(54, 42, 4, fill="#ffffff"), circ(66, 42, 4, fill="#ffffff"), circ(54, 42, 2, fill=OL), circ(66, 42, 2, fill=OL),
             ell(54, 64, 6, 10, fill="#ffffff", op=0.25)]
    save("spider", 120, 110, body, comment="the spider, hanging from its thread, 120 x 110")


# ------------------------------------------------------------------ the side: window cut and fit-out
HX0, HY0, HX1, HY1 = 196, 232, 580, 376


def window_pieces():
    defs = [INSIDE, STEEL]
    w, h = HX1 - HX0, HY1 - HY0
    body = [rect(0, 0, w, h, rx=8, fill="url(#inside)", stroke=OL, sw=6),
            rect(20, 44, w - 40, 10, rx=3, fill="#8d95ab"),
            rect(30, 20, 26, 24, rx=4, fill="#ff5c8a"), rect(64, 14, 22, 30, rx=4, fill="#ffc21a"), rect(96, 22, 30, 22, rx=4, fill="#5fd35f"),
            rect(w - 130, 16, 70, 28, rx=4, fill="#fff3d6", stroke=OL, sw=3),
            circ(w - 114, 30, 6, fill="#ff5c8a"), circ(w - 96, 30, 6, fill="#ffc21a"), circ(w - 78, 30, 6, fill="#5fd35f"),
            path("M %d 0 L %d 70" % (w / 2, w / 2), stroke=OL, sw=3),
            path("M %d 88 C %d 62 %d 62 %d 88 Z" % (w / 2 - 22, w / 2 - 22, w / 2 + 22, w / 2 + 22), fill="#ffd36b", stroke=OL, sw=3),
            ell(w / 2, 96, 34, 12, fill="#fff3a6", op=0.35),
            # a glimpse of the chef's stove through the hole
            rect(w - 150, 96, 120, 48, rx=4, fill="url(#steel)", stroke=OL, sw=3)]
    save("window_hole", w, h, body, defs, "the serving window's opening, 384 x 144, drawn at x 196, y 232 of the van body")
    for cname, paint in FOOD_VAN_PAINTS.items():
        pd = [paint_grad("paint", paint)]
        body = [rect(0, 0, w, h, fill="url(#paint)"), path("M 30 %d L 70 0 L 96 0 L 56 %d Z" % (h, h), fill="#ffffff", op=0.2)]
        save("window_panel_%s" % cname, w, h, body, pd, "the panel the saw cuts out, painted %s, 384 x 144" % cname)
    # the cut's outline: dashes to draw along, then the solid line the saw leaves
    m = 8
    save("cut_outline", w + 2 * m, h + 2 * m, [rect(m, m, w, h, rx=4, stroke="#ffffff", sw=6, extra='stroke-dasharray="18 12"'),
                                               rect(m, m, w, h, rx=4, stroke=OL, sw=2, extra='stroke-dasharray="18 12"')],
         comment="the window's dashed cut line, 400 x 160; the window sits at (8, 8)")
    save("cut_solid", w + 2 * m, h + 2 * m, [rect(m, m, w, h, rx=4, stroke="#ffd36b", sw=4, op=0.9)], comment="the window's outline once it is cut, 400 x 160")
    save("cut_groove", 16, 16, [rect(0, 0, 16, 16, fill="#23263a")], comment="the dark groove the saw leaves, stretched along each side")


def serving_windows():
    # Frame, counter and awning around the new opening, drawn over the van body at (150, 150): 480 x 270.
    ox, oy = 150, 150
    x0, y0, x1, y1 = HX0 - ox, HY0 - oy, HX1 - ox, HY1 - oy
    looks = [("#ff5c8a", "#ffffff", "url(#steel)"), ("#34c76a", "#fff3d6", "#c98a4b"), ("#ffc21a", "#ff4d4d", "url(#steel)")]
    for i, (c1, c2, counter) in enumerate(looks):
        body = [rect(x0 - 10, y0 - 10, x1 - x0 + 20, y1 - y0 + 20, rx=12, fill="none", stroke=OL, sw=14),
                rect(x0 - 10, y0 - 10, x1 - x0 + 20, y1 - y0 + 20, rx=12, fill="none", stroke=c1 if i != 2 else "#c8cedc", sw=8)]
        # counter
        body += [path("M %d %d L %d %d L %d %d L %d %d Z" % (x0 - 24, y1 - 4, x1 + 24, y1 - 4, x1 + 40, y1 + 20, x0 - 40, y1 + 20), fill=counter, stroke=OL, sw=5),
                 path("M %d %d L %d %d" % (x0 - 12, y1 + 4, x1 + 12, y1 + 4), stroke="#ffffff", sw=3, op=0.7)]
        # awning: striped canopy with a scalloped edge
        ax0, ax1, ay0, ay1 = x0 - 40, x1 + 40, 4, 62
        n = 8
        sw_ = (ax1 - ax0) / float(n)
        for k in range(n):
            x = ax0 + k * sw_
            body.append(path("M %s %s L %s %s L %s %s C %s %s %s %s %s %s Z" % (
                f(x), f(ay0), f(x + sw_), f(ay0), f(x + sw_), f(ay1), f(x + sw_), f(ay1 + 22), f(x), f(ay1 + 22), f(x), f(ay1)), fill=c1 if k % 2 == 0 else c2))
        scal = "M %s %s L %s %s L %s %s L %s %s " % (f(ax0), f(ay1), f(ax0), f(ay0), f(ax1), f(ay0), f(ax1), f(ay1))
        for k in range(n, 0, -1):
            x = ax0 + k * sw_
            scal += "C %s %s %s %s %s %s " % (f(x), f(ay1 + 22), f(x - sw_), f(ay1 + 22), f(x - sw_), f(ay1))
        body += [path(scal + "Z", stroke=OL, sw=5), rect(ax0 - 8, ay0 - 8, ax1 - ax0 + 16, 14, rx=6, fill="url(#steel)", stroke=OL, sw=4),
                 path("M %d %d L %d %d M %d %d L %d %d" % (ax0 + 20, ay1 + 8, x0 + 6, y0 + 40, ax1 - 20, ay1 + 8, x1 - 6, y0 + 40), stroke="#8d95ab", sw=6)]
        if i == 2:  # shutters folded up under the awning
            body += [rect(x0 - 6, y0 - 30, (x1 - x0) / 2, 26, rx=4, fill="#ff4d4d", stroke=OL, sw=4),
                     rect(x0 + (x1 - x0) / 2 + 6, y0 - 30, (x1 - x0) / 2, 26, rx=4, fill="#ff4d4d", stroke=OL, sw=4)]
        save("serving_window_%d" % i, 480, 270, body, [STEEL], "serving window option %d: frame, counter and awning, drawn at (150, 150) of the van body" % i)


def bulbs(xs, y, col, r=7):
    out = []
    for x in xs:
        out += [circ(x, y, r + 3, fill=OL), circ(x, y, r, fill=col), circ(x - 2, y - 2, 2.5, fill="#ffffff", op=0.8)]
    return out


def glow(xs, y, col, r=16):
    return [circ(x, y, r, fill=col, op=0.45) for x in xs] + [circ(x, y, r * 0.55, fill="#ffffff", op=0.6) for x in xs]


def signs():
    # Roof signs, 300 x 170, standing on the roof at (210, 10) of the van body; posts reach the roof at y 168.
    defs = [STEEL, lg("bun", [(0, "#ffc870"), (1, "#e08a2a")]), lg("board", [(0, "#4b5068"), (1, "#23263a")])]
    for i in range(3):
        body = [rect(70, 120, 14, 50, fill="#5b6079", stroke=OL, sw=3), rect(216, 120, 14, 50, fill="#5b6079", stroke=OL, sw=3),
                rect(10, 10, 280, 118, rx=22, fill="url(#board)", stroke=OL, sw=7)]
        if i == 0:  # burger
            body += [path("M 104 66 C 104 36 196 36 196 66 Z", fill="url(#bun)", stroke=OL, sw=5), rect(100, 66, 100, 10, rx=5, fill="#5fd35f", stroke=OL, sw=3),
                     rect(102, 76, 96, 14, rx=6, fill="#7a3a1a", stroke=OL, sw=3), path("M 104 90 L 196 90 C 196 104 104 104 104 90 Z", fill="url(#bun)", stroke=OL, sw=5)]
        elif i == 1:  # pizza slice
            body += [path("M 110 40 L 200 52 L 140 110 Z", fill="#ffd36b", stroke=OL, sw=5), path("M 110 40 L 200 52", stroke="#e08a2a", sw=12),
                     circ(150, 64, 8, fill="#ff4d4d", stroke=OL, sw=2), circ(140, 86, 7, fill="#ff4d4d", stroke=OL, sw=2), circ(172, 66, 6, fill="#ff4d4d", stroke=OL, sw=2)]
        else:  # ice cream cone
            body += [path("M 128 70 L 172 70 L 150 118 Z", fill="#e3a86a", stroke=OL, sw=5), circ(140, 58, 20, fill="#ff9ac0", stroke=OL, sw=4),
                     circ(162, 56, 20, fill="#9ff0d4", stroke=OL, sw=4), circ(151, 38, 18, fill="#fff3d6", stroke=OL, sw=4)]
        xs = [30 + k * 30 for k in range(9)]
        body += bulbs(xs, 20, "#fff3a6") + bulbs(xs, 118, "#fff3a6")
        save("sign_%d" % i, 300, 170, body, defs, "roof sign option %d, 300 x 170, drawn at (210, 10) of the van body" % i)
        save("sign_%d_lights" % i, 300, 170, glow(xs, 20, "#ffe36b") + glow(xs, 118, "#ffe36b"), comment="roof sign option %d, its bulbs lit" % i)


def fairy_lights():
    # A string of lights along the roof's edge, 660 x 80, drawn at (30, 160) of the van body.
    sets = [["#fff3a6"], ["#ff5c8a", "#ffc21a", "#5fd35f", "#38b6f5"], ["#ff9ac0", "#c9a6ff"]]
    for i, cols in enumerate(sets):
        d = "M 10 12 "
        xs = []
        for k in range(8):
            xa = 10 + k * 80
            d += "C %d 46 %d 46 %d 12 " % (xa + 20, xa + 60, xa + 80)
            xs += [xa + 20, xa + 40, xa + 60]
        ys = [12 + 34 * 0.75 * (1 - ((x - 10) % 80 - 40) ** 2 / 1600.0) for x in xs]
        body = [path(d, stroke=OL, sw=3)]
        for k, (x, y) in enumerate(zip(xs, ys)):
            col = cols[k % len(cols)]
            if i == 2:
                body += [path(star_path(x, y + 10, 10, 4.5), fill=col, stroke=OL, sw=2)]
            else:
                body += [rect(x - 3, y, 6, 6, fill="#5b6079"), ell(x, y + 12, 6, 8, fill=col, stroke=OL, sw=2)]
        glows = [circ(x, y + 11, 13, fill=cols[k % len(cols)], op=0.5) for k, (x, y) in enumerate(zip(xs, ys))]
        save("fairy_%d" % i, 660, 80, body, comment="fairy lights option %d, 660 x 80, drawn at (30, 160) of the van body" % i)
        save_icon("fairy_%d" % i, (0, 0, 250, 80), body)
        save("fairy_%d_glow" % i, 660, 80, glows, comment="fairy lights option %d, lit" % i)


def gloss():
    # The polish's shine on the van's side: white streaks kept inside the body's outline.
    import re
    body = open(OUT + "/body.svg").read()
    d = re.search(r'<path id="body" d="([^"]*)"', body).group(1)
    defs = ['<clipPath id="van"><path d="%s"/></clipPath>' % d]
    streaks = []
    for x in (120, 330, 560, 800):
        streaks += [path("M %d 520 L %d 150 L %d 150 L %d 520 Z" % (x, x + 120, x + 170, x + 50), fill="#ffffff", op=0.28),
                    path("M %d 520 L %d 150 L %d 150 L %d 520 Z" % (x + 70, x + 190, x + 205, x + 85), fill="#ffffff", op=0.2)]
    save("gloss", 1010, 606, ['<g clip-path="url(#van)">'] + streaks + ['</g>'], defs, "the polished shine over the van body, 1010 x 606")


def chain_saw():
    # 300 x 130, the bar pointing left; the bar's tip (the cutting point) is at (12, 70).
    defs = [lg("saw", [(0, "#ffb13b"), (1, "#e86a10")]), STEEL]
    teeth = "".join("M %d 52 L %d 46 L %d 52 " % (x, x + 5, x + 10) for x in range(24, 150, 12))
    body = [rect(10, 52, 150, 36, rx=18, fill="url(#steel)", stroke=OL, sw=5), path(teeth, stroke=OL, sw=3),
            path("M 24 70 L 148 70", stroke="#5b6079", sw=4),
            rect(140, 30, 120, 80, rx=18, fill="url(#saw)", stroke=OL, sw=6),
            path("M 200 30 C 200 6 284 6 290 40 L 290 80 L 270 80 L 270 46 C 266 26 220 26 220 34", fill="#3a3f55", stroke=OL, sw=5),
            rect(156, 46, 40, 14, rx=6, fill="#ffffff", op=0.5), rect(220, 60, 30, 30, rx=6, fill="#3a3f55", stroke=OL, sw=4)]
    save("chain_saw", 300, 130, body, defs, "chain saw, 300 x 130, bar to the left; the bar's tip is at (12, 70)")


if __name__ == "__main__":
    back_body()
    back_tyre()
    for cname, paint in FOOD_VAN_PAINTS.items():
        back_shell(cname, paint)
        back_doors(cname, paint)
    kitchen_bare()
    kitchen_gloom()
    walls()
    floors()
    lights()
    stove()
    cabinets()
    webs()
    window_pieces()
    serving_windows()
    signs()
    fairy_lights()
    chain_saw()
    gloss()
