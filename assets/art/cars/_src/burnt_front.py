"""The burnt car's workshop art: the car seen from the front (shell, bonnets, bumpers, radiators,
batteries, headlights), the wiring close-up, the roof seen from above, and the tools of its level
(extinguishers, acid sprayer and brush, cutter, hammer, spanner, chain saw, tape machine, paper roll).

Front-view parts share one frame: the shell is 1000 x 860 and every part's comment gives the
top-left corner where it goes in shell units, so the scene can place it. Run: python3 burnt_front.py
"""
import math
import os
import random

from lib import OL, f, lg, rg, path, rect, circ, ell, g, svg_doc, write

HERE = os.path.dirname(os.path.abspath(__file__))
CARS = os.path.normpath(os.path.join(HERE, ".."))
TOOLS = os.path.normpath(os.path.join(HERE, "..", "..", "tools"))

CHAR = [(0, "#6e5e56"), (0.5, "#3e322d"), (1, "#1a1412")]
FRESH = [(0, "#ff8a7a"), (0.45, "#e0313a"), (1, "#9c1622")]
STEEL = [(0, "#e3e8f2"), (1, "#7d849c")]


def save(folder, name, w, h, defs, body, comment):
    write(os.path.join(folder, name), svg_doc(w, h, defs, body, comment=comment))


def blob(cx, cy, r, n=10, seed=1, jag=0.35, squash=0.7):
    rnd = random.Random(seed)
    pts = []
    for i in range(n):
        a = 2 * math.pi * i / n
        rr = r * (1 - jag + 2 * jag * rnd.random())
        pts.append((cx + rr * math.cos(a), cy + rr * squash * math.sin(a)))
    d = "M %s %s " % (f(pts[0][0]), f(pts[0][1]))
    for p in pts[1:]:
        d += "L %s %s " % (f(p[0]), f(p[1]))
    return d + "Z"


def char_spots(spots, seed=0, col="#0a0706", op=0.55):
    return [path(blob(x, y, r, seed=seed + i), fill=col, op=op) for i, (x, y, r) in enumerate(spots)]


# ------------------------------------------------------------------ the front view
FRONT = os.path.join(CARS, "burnt_car_front")
# The shell's outline: roof, pillars, shoulders, flanks down to the sill; the engine bay and the
# headlight sockets are holes drawn dark inside it.
SHELL = ("M 300 60 C 330 44 670 44 700 60 L 770 140 L 840 420 C 900 430 950 450 968 500 "
         "L 976 760 C 976 784 960 796 936 796 L 64 796 C 40 796 24 784 24 760 L 32 500 "
         "C 50 450 100 430 160 420 L 230 140 Z")


def front_shell(fresh):
    paint = FRESH if fresh else CHAR
    defs = [lg("paint", paint), lg("glass", [(0, "#2b2e44"), (1, "#0f1016")] if not fresh else [(0, "#d9f4ff"), (0.5, "#8fd3f4"), (1, "#4f9fd1")]),
            lg("bay", [(0, "#0d0a09"), (1, "#2a211d")]), lg("steel", STEEL),
            rg("sc", [(0, "#c8662a", 0.8), (0.5, "#7a3414", 0.5), (1, "#3a1a0c", 0)])]
    body = [path(SHELL, fill="url(#paint)", stroke=OL, sw=8, pid="body")]
    # windscreen (broken on the wreck) and pillars
    ws = "M 262 150 L 738 150 L 800 416 L 200 416 Z"
    body.append(path(ws, fill="url(#glass)", stroke=OL, sw=6))
    if fresh:
        body.append(path("M 300 170 L 420 170 L 330 400 L 240 400 Z", fill="#ffffff", op=0.35))
    else:
        for d in ["M 262 150 L 330 150 L 300 210 L 280 190 Z", "M 738 150 L 660 150 L 700 230 L 720 200 Z",
                  "M 200 416 L 240 320 L 270 380 L 300 330 L 330 416 Z", "M 800 416 L 760 330 L 730 390 L 690 350 L 670 416 Z"]:
            body.append(path(d, fill="#a9d6ee", stroke=OL, sw=3, op=0.8))
    # engine bay: the dark hole the bonnet covers, with the engine's block and hoses
    bay = "M 190 436 L 810 436 L 840 640 L 160 640 Z"
    body.append(path(bay, fill="url(#bay)", stroke=OL, sw=6))
    body.append(rect(300, 470, 300, 120, rx=18, fill="#3a3f55" if fresh else "#2b2522", stroke=OL, sw=5))
    body.append(rect(330, 490, 240, 30, rx=10, fill="#6d7390" if fresh else "#4a3a32", stroke=OL, sw=4))
    body.append(path("M 250 600 C 280 560 320 560 340 600", stroke="#1c1c1c", sw=16))
    body.append(path("M 620 600 C 650 540 700 560 720 610", stroke="#1c1c1c", sw=16))
    # headlight sockets
    for x in (80, 760):
        body.append(rect(x, 545, 160, 96, rx=30, fill="#0d0a09", stroke=OL, sw=6))
    # grille frame around the radiator and the lower skirt
    body.append(rect(360, 640, 280, 100, rx=14, fill="#0d0a09", stroke=OL, sw=6))
    # shoulders' highlight, and the char and soot of the wreck
    body.append(path("M 170 430 C 120 440 80 460 60 500", stroke="#ffffff", sw=10, op=0.35 if fresh else 0.1))
    body.append(path("M 830 430 C 880 440 920 460 940 500", stroke="#ffffff", sw=10, op=0.25 if fresh else 0.08))
    if not fresh:
        body.append(ell(260, 700, 180, 70, fill="url(#sc)", op=0.7))
        body.append(ell(780, 690, 150, 60, fill="url(#sc)", op=0.7))
        body += char_spots([(140, 700, 60), (860, 720, 50), (500, 90, 60), (70, 560, 30), (930, 560, 30), (500, 770, 70)], seed=7)
        body.append(path("M 300 62 C 400 52 600 52 700 62", stroke="#b8aea6", sw=10, op=0.4))
    save(FRONT, "body_painted.svg" if fresh else "body.svg", 1000, 860, defs, body,
         "burnt car from the front, %s; 1000 x 860, tyres stand on y 860; engine bay x 160..840, y 436..640; "
         "headlight sockets at (80, 545) and (760, 545), 160 x 96; grille (360, 640) 280 x 100" % ("freshly painted" if fresh else "charred wreck"))


def tyre():
    defs = [lg("rub", [(0, "#3a3532"), (1, "#141110")])]
    body = [rect(6, 6, 148, 118, rx=26, fill="url(#rub)", stroke=OL, sw=6)]
    body += [path("M %d 16 L %d 114" % (x, x), stroke="#000000", sw=6, op=0.35) for x in (40, 80, 120)]
    save(FRONT, "tyre.svg", 160, 130, defs, body, "a front tyre seen head-on, 160 x 130; its top hides under the shell's sill")


def bonnet(state):
    # Open bonnets stand on the hinge line (y 436 of the shell): 640 wide, 360 tall, pivot bottom centre.
    if state == "closed":
        defs = [lg("paint", FRESH)]
        body = [path("M 20 10 L 620 10 L 640 150 L 0 150 Z", fill="url(#paint)", stroke=OL, sw=8),
                path("M 120 30 L 320 30 L 300 60 L 110 60 Z", fill="#ffffff", op=0.4),
                path("M 320 16 L 320 146", stroke=OL, sw=4, op=0.35)]
        save(FRONT, "bonnet_closed.svg", 640, 160, defs, body, "the new bonnet shut over the engine bay, 640 x 160; top-left at (180, 430) in shell units")
        return
    burnt = state == "burnt"
    defs = [lg("under", CHAR if burnt else [(0, "#c8cedc"), (1, "#6d7390")]), lg("pad", [(0, "#4a4a52"), (1, "#2a2a30")])]
    outline = "M 40 360 L 0 40 C 0 16 16 6 40 6 L 600 6 C 624 6 640 16 640 40 L 600 360 Z"
    body = [path(outline, fill="url(#under)", stroke=OL, sw=8)]
    body.append(path("M 90 60 L 550 60 L 520 310 L 120 310 Z", fill="url(#pad)" if not burnt else "#140f0d", stroke=OL, sw=4))
    body += [path("M %d 80 L %d 290" % (x, x - 10 if x < 320 else x + 10), stroke="#ffffff", sw=4, op=0.15) for x in (180, 260, 380, 460)]
    if burnt:
        body += char_spots([(200, 120, 60), (470, 240, 70), (320, 180, 50), (100, 300, 30)], seed=3)
        body += [path(blob(x, y, r, seed=20 + i, jag=0.5), fill="#ff7a1a", op=0.55) for i, (x, y, r) in enumerate([(240, 260, 16), (520, 120, 12)])]
    else:
        body.append(path("M 30 40 L 70 340", stroke="#ffffff", sw=8, op=0.5))
    save(FRONT, "bonnet_%s.svg" % state, 640, 366, defs, body,
         "%s bonnet standing open, underside facing us, 640 x 366; its hinge edge is the bottom, centred on (500, 436) of the shell"
         % ("the burnt" if burnt else "the new"))


def bumper(burnt):
    defs = [lg("b", CHAR if burnt else [(0, "#5a5f78"), (1, "#23263a")])]
    d = "M 20 10 L 980 10 C 996 10 1000 30 996 50 L 980 110 C 976 122 966 126 950 126 L 50 126 C 34 126 24 122 20 110 L 4 50 C 0 30 4 10 20 10 Z"
    body = [path(d, fill="url(#b)", stroke=OL, sw=8)]
    body.append(rect(330, 40, 340, 54, rx=16, fill="#0d0a09", stroke=OL, sw=5))
    body += [path("M %d 48 L %d 86" % (x, x), stroke="#555a70", sw=6) for x in range(360, 660, 40)]
    if burnt:
        body += char_spots([(120, 70, 50), (860, 80, 60), (500, 110, 40)], seed=11)
        body.append(path("M 40 120 C 60 150 70 150 90 126 M 900 126 C 920 160 930 150 940 124", fill="#2a211d", stroke=OL, sw=4))
    else:
        body.append(path("M 40 24 L 960 24", stroke="#ffffff", sw=6, op=0.45))
    save(FRONT, "bumper_%s.svg" % ("burnt" if burnt else "new"), 1000, 160, defs, body,
         "%s front bumper, 1000 x 160; top-left at (0, 712) in shell units" % ("the melted" if burnt else "a new"))


RADIATORS = {"burnt": ("#4a3a32", "#1a1412"), "1": ("#e3e8f2", "#8d95ab"), "2": ("#4a4f66", "#1c1f2e"), "3": ("#f0b070", "#a0522d")}


def radiator(key):
    hi, lo = RADIATORS[key]
    defs = [lg("fin", [(0, hi), (1, lo)]), lg("tank", [(0, "#6d7390"), (1, "#3a3f55")])]
    body = [rect(6, 6, 268, 108, rx=10, fill="url(#tank)", stroke=OL, sw=6), rect(20, 20, 240, 80, rx=6, fill="url(#fin)", stroke=OL, sw=4)]
    body += [path("M %d 24 L %d 96" % (x, x), stroke=OL, sw=2, op=0.5) for x in range(30, 260, 12)]
    if key == "burnt":
        body += char_spots([(80, 60, 30), (200, 50, 36)], seed=5)
        body.append(path("M 140 20 C 150 50 120 70 140 100", stroke="#0a0706", sw=8))
    else:
        body.append(path("M 30 30 L 250 30", stroke="#ffffff", sw=4, op=0.6))
    save(FRONT, "radiator_%s.svg" % key, 280, 120, defs, body, "radiator %s, 280 x 120; centred on (500, 690) in shell units" % key)


BATTERIES = {"burnt": ("#3a302c", "#1a1412", "#2a2220"), "1": ("#5b6280", "#2b2e44", "#e8262f"), "2": ("#3ab0ff", "#1c6fb8", "#23263a"), "3": ("#58d27a", "#1f8a47", "#ffd23f")}


def battery(key):
    hi, lo, cap = BATTERIES[key]
    defs = [lg("case", [(0, hi), (1, lo)])]
    body = [rect(6, 26, 168, 110, rx=12, fill="url(#case)", stroke=OL, sw=6),
            rect(26, 8, 30, 24, rx=5, fill=cap, stroke=OL, sw=5), rect(124, 8, 30, 24, rx=5, fill="#23263a" if key != "2" else "#e8262f", stroke=OL, sw=5),
            rect(30, 60, 120, 40, rx=8, fill="#ffffff", op=0.25 if key != "burnt" else 0.05)]
    if key == "burnt":
        body += char_spots([(60, 90, 30), (130, 70, 26)], seed=9)
        body.append(path("M 20 136 C 30 150 40 146 50 136", fill="#1a1412", stroke=OL, sw=4))
    else:
        body.append(path("M 20 40 L 20 120", stroke="#ffffff", sw=5, op=0.5))
    save(FRONT, "battery_%s.svg" % key, 180, 150, defs, body, "battery %s, 180 x 150; centred on (693, 565) in shell units" % key)


HEADLIGHTS = {"1": ("#fffbe0", "#ffd23f"), "2": ("#e9f6ff", "#7cc8ff"), "3": ("#fff0f6", "#ff7ab8")}


def headlight(key):
    defs = [lg("rim", STEEL)]
    if key == "broken":
        defs.append(lg("lens", [(0, "#5a5048"), (1, "#1a1412")]))
        body = [rect(6, 6, 148, 84, rx=28, fill="url(#rim)", stroke=OL, sw=6), rect(18, 16, 124, 64, rx=22, fill="url(#lens)", stroke=OL, sw=4),
                path("M 30 20 L 80 60 L 60 80 M 80 60 L 130 30 M 80 60 L 120 76", stroke="#c9c0b8", sw=4, op=0.8)]
        body += char_spots([(40, 60, 18), (120, 40, 14)], seed=13)
    else:
        hi, lo = HEADLIGHTS[key]
        defs.append(rg("lens", [(0, "#ffffff"), (0.5, hi), (1, lo)]))
        body = [rect(6, 6, 148, 84, rx=28, fill="url(#rim)", stroke=OL, sw=6), rect(18, 16, 124, 64, rx=22, fill="url(#lens)", stroke=OL, sw=4),
                circ(56, 48, 20, fill="#ffffff", stroke=OL, sw=3, op=0.9), circ(108, 48, 14, fill="#ffffff", stroke=OL, sw=3, op=0.8),
                path("M 30 26 L 70 26", stroke="#ffffff", sw=5, op=0.9)]
    save(FRONT, "headlight_%s.svg" % key, 160, 96, defs, body, "headlight %s, 160 x 96; fits a socket of the shell" % key)


WIRE_COLOURS = ["#e8262f", "#ffd23f", "#3ab0ff"]


def wiring_box():
    defs = [lg("panel", [(0, "#f4f6fb"), (1, "#b8bfd2")]), lg("sock", [(0, "#3a3f55"), (1, "#1c1f2e")])]
    body = [rect(8, 8, 704, 504, rx=36, fill="url(#panel)", stroke=OL, sw=8), rect(40, 40, 640, 440, rx=24, fill="#dfe3ee", stroke=OL, sw=4)]
    # the headlight's plug on the right with three sockets
    body.append(rect(480, 110, 170, 300, rx=24, fill="url(#sock)", stroke=OL, sw=6))
    for i, c in enumerate(WIRE_COLOURS):
        y = 160 + i * 100
        body.append(circ(560, y, 34, fill="#101218", stroke=c, sw=10))
    body.append(path("M 60 60 L 200 60", stroke="#ffffff", sw=8, op=0.7))
    save(FRONT, "wiring_box.svg", 720, 520, defs, body, "close-up of a headlight's wiring, 720 x 520; sockets (colour red, yellow, blue) at (560, 160), (560, 260), (560, 360)")
    for i, c in enumerate(WIRE_COLOURS):
        d = [lg("w", [(0, "#ffffff"), (1, c)])]
        b = [rect(4, 18, 90, 44, rx=14, fill="url(#w)", stroke=OL, sw=5), rect(94, 28, 26, 24, rx=4, fill="url(#w)", stroke=OL, sw=4),
             path("M 30 28 L 70 28", stroke="#ffffff", sw=4, op=0.8)]
        save(FRONT, "wire_plug_%d.svg" % (i + 1), 124, 80, d, b, "wire plug %d, 124 x 80; its pins point right, the cable leaves at the left (4, 40)" % (i + 1))
    d = []
    tangle = [path("M 20 %d C 120 %d 60 %d 180 %d S 260 %d 300 %d" % (20 + i * 30, 140 - i * 30, 10 + i * 40, 90 + i * 20, 10, 60 + i * 20), stroke=c, sw=12)
              for i, c in enumerate(WIRE_COLOURS)]
    save(FRONT, "wires_tangled.svg", 320, 160, d, [path(t.split('d="')[1].split('"')[0], stroke=OL, sw=18) for t in tangle] + tangle,
         "burnt, tangled headlight wires, 320 x 160; hangs under a headlight socket")
    neat = [path("M 20 %d C 120 %d 200 %d 300 %d" % (40 + i * 30, 40 + i * 30, 40 + i * 30, 40 + i * 30), stroke=c, sw=12) for i, c in enumerate(WIRE_COLOURS)]
    save(FRONT, "wires_connected.svg", 320, 160, d, [path(t.split('d="')[1].split('"')[0], stroke=OL, sw=18) for t in neat] + neat,
         "the headlight's wires connected and neatly bundled, 320 x 160")


def bolt():
    defs = [lg("b", STEEL)]
    hexa = " ".join("%s %s" % (f(30 + 24 * math.cos(math.radians(a))), f(30 + 24 * math.sin(math.radians(a)))) for a in range(0, 360, 60))
    body = [path("M " + hexa.replace(" ", " ", 1) + " Z", fill="url(#b)", stroke=OL, sw=5), circ(30, 30, 8, fill="#6d7390", stroke=OL, sw=3)]
    save(FRONT, "bolt.svg", 60, 60, defs, body, "a bonnet hinge bolt seen head-on, 60 x 60, centred")


# ------------------------------------------------------------------ the roof from above
TOP = os.path.join(CARS, "burnt_car_top")


def top_view():
    defs = [lg("paint", [(0, "#ff8a7a"), (0.5, "#e0313a"), (1, "#9c1622")], 0, 0, 1, 0), lg("glass", [(0, "#d9f4ff"), (1, "#4f9fd1")])]
    outline = "M 120 20 C 300 0 700 0 880 20 C 930 26 960 60 960 110 L 960 430 C 960 480 930 514 880 520 C 700 540 300 540 120 520 C 70 514 40 480 40 430 L 40 110 C 40 60 70 26 120 20 Z"
    body = [path(outline, fill="url(#paint)", stroke=OL, sw=8, pid="body"),
            path("M 200 60 L 300 90 L 300 450 L 200 480 C 180 380 180 160 200 60 Z", fill="url(#glass)", stroke=OL, sw=6),
            path("M 760 60 L 660 90 L 660 450 L 760 480 C 790 380 790 160 760 60 Z", fill="url(#glass)", stroke=OL, sw=6),
            rect(310, 96, 340, 348, rx=30, fill="#d03040", stroke=OL, sw=5),
            path("M 60 120 L 60 420", stroke="#ffffff", sw=10, op=0.4), path("M 320 110 L 640 110", stroke="#ffffff", sw=8, op=0.35)]
    save(TOP, "body.svg", 1000, 540, defs, body, "the car seen from above, nose to the right, 1000 x 540; roof panel (310, 96) 340 x 348, sun roof cut centred on (480, 270)")


# ------------------------------------------------------------------ tools
def extinguisher(key, body_col):
    hi, lo = body_col
    defs = [lg("tank", [(0, hi), (1, lo)], 0, 0, 1, 0), lg("steel", STEEL)]
    body = [rect(60, 110, 100, 250, rx=44, fill="url(#tank)", stroke=OL, sw=7),
            path("M 80 140 L 80 320", stroke="#ffffff", sw=10, op=0.5),
            rect(70, 200, 80, 60, rx=8, fill="#ffffff", stroke=OL, sw=4, op=0.9),
            path("M 90 222 L 130 222 M 90 240 L 120 240", stroke=OL, sw=5),
            rect(90, 70, 40, 46, rx=6, fill="url(#steel)", stroke=OL, sw=5),
            path("M 96 74 L 40 40 L 30 60 L 100 96", fill="url(#steel)", stroke=OL, sw=5),
            path("M 130 84 C 180 80 200 40 200 14", stroke=OL, sw=18), path("M 130 84 C 180 80 200 40 200 14", stroke="#3a3f55", sw=9),
            rect(186, 4, 30, 26, rx=6, fill="#23263a", stroke=OL, sw=4)]
    write(os.path.join(TOOLS, "extinguisher_%s.svg" % key), svg_doc(220, 370, defs, body,
          comment="fire extinguisher (%s), 220 x 370; the nozzle's mouth is at (201, 6)" % key))


def simple_tools():
    def tool(name, w, h, defs, body, comment):
        write(os.path.join(TOOLS, name + ".svg"), svg_doc(w, h, defs, body, comment=comment))

    tool("acid_sprayer", 200, 330, [lg("t", [(0, "#b8f07a"), (1, "#4caf2a")], 0, 0, 1, 0), lg("s", STEEL)],
         [rect(40, 120, 120, 200, rx=30, fill="url(#t)", stroke=OL, sw=7), path("M 60 140 L 60 300", stroke="#ffffff", sw=8, op=0.5),
          rect(60, 180, 80, 60, rx=8, fill="#ffd23f", stroke=OL, sw=4), path("M 80 200 L 120 224 M 120 200 L 80 224", stroke=OL, sw=6),
          rect(80, 70, 40, 56, rx=6, fill="url(#s)", stroke=OL, sw=5), path("M 100 70 L 100 10 L 150 10", stroke=OL, sw=14),
          path("M 100 70 L 100 10 L 150 10", stroke="#6d7390", sw=6), rect(146, 0, 30, 22, rx=5, fill="#23263a", stroke=OL, sw=4)],
         "acid sprayer, 200 x 330; its nozzle is at (176, 11)")
    tool("acid_brush", 160, 330, [lg("h", [(0, "#ffb066"), (1, "#c0641e")]), lg("b", [(0, "#fff1b0"), (1, "#d9b04a")])],
         [rect(60, 10, 40, 200, rx=18, fill="url(#h)", stroke=OL, sw=6), path("M 72 30 L 72 190", stroke="#ffffff", sw=5, op=0.5),
          rect(30, 200, 100, 40, rx=8, fill="#9aa1b8", stroke=OL, sw=6),
          path("M 34 240 L 126 240 L 136 320 L 24 320 Z", fill="url(#b)", stroke=OL, sw=6)] +
         [path("M %d 246 L %d 316" % (x, x + (x - 80) // 8), stroke="#a07a20", sw=3) for x in range(40, 125, 12)],
         "acid brush, 160 x 330; the bristles' tips are the bottom edge, centre (80, 320)")
    tool("cutter", 360, 160, [lg("j", STEEL), lg("h", [(0, "#ff8a7a"), (1, "#c0141f")])],
         [path("M 10 60 L 150 70 L 150 90 L 10 100 Z", fill="url(#h)", stroke=OL, sw=6), path("M 10 110 L 150 96 L 150 116 L 10 150 Z", fill="url(#h)", stroke=OL, sw=6),
          circ(170, 92, 22, fill="url(#j)", stroke=OL, sw=6),
          path("M 180 76 L 340 50 C 356 50 356 70 340 74 L 190 96 Z", fill="url(#j)", stroke=OL, sw=6),
          path("M 180 108 L 340 132 C 356 134 356 114 340 112 L 190 90 Z", fill="url(#j)", stroke=OL, sw=6)],
         "bolt cutter, 360 x 160, jaws to the right; the cutting point is (340, 92)")
    tool("hammer_burnt_car", 320, 160, [lg("head", STEEL), lg("h", [(0, "#ffb066"), (1, "#a0522d")])],
         [rect(10, 66, 220, 32, rx=14, fill="url(#h)", stroke=OL, sw=6), path("M 30 74 L 200 74", stroke="#ffffff", sw=5, op=0.5),
          rect(210, 16, 96, 130, rx=16, fill="url(#head)", stroke=OL, sw=7), path("M 226 30 L 226 130", stroke="#ffffff", sw=6, op=0.6)],
         "hammer, 320 x 160; its face is the right edge, (306, 81)")
    tool("spanner", 360, 120, [lg("s", STEEL)],
         [path("M 40 40 L 280 44 L 280 76 L 40 80 Z", fill="url(#s)", stroke=OL, sw=6),
          path("M 280 20 C 330 10 360 40 350 60 L 320 60 L 320 46 L 300 46 L 300 74 L 320 74 L 320 60 L 350 60 C 360 80 330 110 280 100 Z", fill="url(#s)", stroke=OL, sw=6),
          circ(40, 60, 34, fill="url(#s)", stroke=OL, sw=6), circ(40, 60, 14, fill="#23263a"), path("M 80 52 L 260 52", stroke="#ffffff", sw=5, op=0.6)],
         "spanner, 360 x 120; the ring end (40, 60) turns the bolt")
    tool("chain_saw", 420, 200, [lg("b", [(0, "#ffb347"), (1, "#e0731a")]), lg("s", STEEL)],
         [path("M 200 80 L 400 86 C 416 88 416 120 400 122 L 200 128 Z", fill="url(#s)", stroke=OL, sw=6),
          path("M 206 84 L 398 90 M 206 124 L 398 118", stroke=OL, sw=4, extra='stroke-dasharray="10 8"'),
          rect(40, 50, 180, 120, rx=30, fill="url(#b)", stroke=OL, sw=7), path("M 10 110 C 10 40 60 20 110 40", stroke=OL, sw=18),
          path("M 10 110 C 10 40 60 20 110 40", stroke="#23263a", sw=8), path("M 60 70 L 200 70", stroke="#ffffff", sw=6, op=0.5),
          rect(90, 100, 80, 40, rx=8, fill="#23263a", op=0.8)],
         "chain saw, 420 x 200; the bar's tip is (408, 104)")
    tool("tape_machine", 300, 220, [lg("b", [(0, "#5ec8ff"), (1, "#1c6fb8")])],
         [path("M 20 200 L 40 90 L 250 90 L 280 200 Z", fill="url(#b)", stroke=OL, sw=7), circ(140, 90, 70, fill="#ffe8a3", stroke=OL, sw=7),
          circ(140, 90, 30, fill="#f4f6fb", stroke=OL, sw=5), path("M 200 90 L 280 70 L 286 84 L 210 104", fill="#9aa1b8", stroke=OL, sw=4),
          path("M 50 110 L 60 180", stroke="#ffffff", sw=6, op=0.5)],
         "tape dispenser, 300 x 220; the tape leaves at (284, 78)")
    tool("tape_piece", 160, 60, [lg("t", [(0, "#fff4c8"), (1, "#e8c86a")])],
         [path("M 6 10 L 154 6 L 146 30 L 154 54 L 6 50 L 14 30 Z", fill="url(#t)", stroke=OL, sw=5), path("M 20 20 L 140 18", stroke="#ffffff", sw=4, op=0.7)],
         "a strip of masking tape, 160 x 60")
    tool("paper_roller", 260, 200, [lg("p", [(0, "#ffffff"), (1, "#cfd5e2")]), lg("h", [(0, "#ffb066"), (1, "#a0522d")])],
         [circ(90, 100, 80, fill="url(#p)", stroke=OL, sw=7), circ(90, 100, 26, fill="#9aa1b8", stroke=OL, sw=5),
          path("M 170 100 L 250 60", stroke=OL, sw=20), path("M 170 100 L 250 60", stroke="url(#h)", sw=10)],
         "a roll of masking paper on its handle, 260 x 200")
    tool("grinder", 320, 220, [lg("b", [(0, "#9ad0ff"), (1, "#2a6fb0")]), lg("d", STEEL)],
         [rect(20, 70, 200, 80, rx=34, fill="url(#b)", stroke=OL, sw=7), path("M 40 86 L 200 86", stroke="#ffffff", sw=6, op=0.5),
          ell(260, 110, 50, 100, fill="url(#d)", stroke=OL, sw=7), ell(260, 110, 14, 30, fill="#3a3f55", stroke=OL, sw=4),
          rect(80, 20, 40, 56, rx=10, fill="#23263a", stroke=OL, sw=5)],
         "angle grinder, 320 x 220; the disc's rim is at (310, 110)")


def tow_pieces():
    truck = os.path.join(CARS, "tow_truck")
    defs = [lg("steel", STEEL), lg("yel", [(0, "#ffe066"), (1, "#f0a500")])]
    chain = [ell(30, 12 + 22 * i, 9, 13, stroke=OL, sw=5) for i in range(5)]
    hook = [path("M 30 112 C 30 150 56 150 56 128", stroke=OL, sw=16), path("M 30 112 C 30 150 56 150 56 128", stroke="url(#steel)", sw=8)]
    save(truck, "hook.svg", 70, 160, defs, chain + hook, "the tow hook on its chain, 70 x 160; the chain's top is (30, 0)")
    strap = [rect(6, 8, 228, 26, rx=12, fill="url(#yel)", stroke=OL, sw=6), path("M 30 21 L 200 21", stroke=OL, sw=3, extra='stroke-dasharray="14 10"')]
    save(truck, "strap.svg", 240, 42, defs, strap, "the wheel-lift's strap over the towed tyre, 240 x 42; it hangs from its right end")


def masking_paper():
    for key, tint in (("white", None), ("red", "#e0313a")):
        defs = [lg("p", [(0, "#ffffff"), (1, "#dfe3ee")])]
        body = [path("M 262 150 L 738 150 L 800 416 L 200 416 Z", fill="url(#p)", stroke=OL, sw=5)]
        body += [path("M %d 156 L %d 410" % (x, x + (x - 500) // 6), stroke="#b8bfd2", sw=3) for x in (330, 430, 570, 670)]
        if tint:
            body += [path(blob(x, y, r, seed=60 + i, jag=0.4), fill=tint, op=0.55) for i, (x, y, r) in enumerate(
                [(230, 400, 50), (780, 400, 50), (500, 160, 60), (300, 170, 30), (700, 170, 30)])]
        save(FRONT, "masking_paper_%s.svg" % key, 1000, 860, defs, body,
             "masking paper over the windscreen%s, drawn in the shell's frame (1000 x 860)" % (", sprayed with the new paint" if tint else ""))


def repaired_side():
    import cars
    W, H = 960, 430
    s = cars.sedan(x0=30, x1=930, sb=352, yt=198, yb=198, roof=42, cb=176, rr=308, rf=566, wb=706,
                   rear=230, front=740, cy=330, AR=104, bp=462)
    paint = ("#ff8a7a", "#e0313a", "#9c1622")
    det, top = cars.sedan_details(s, "#8c0f19", "#a8141f")
    shading = cars.std_shading(s, "#8c0f19", W, H) + cars.paint_streaks(330, 190, 350) + cars.paint_streaks(600, 190, 350, 0.12)
    svg = cars.build_car(W, H, s["body"], paint, [(740, 330, 104, 352), (230, 330, 104, 352)], s["windows"], streak_xs=[250, 520], shading=shading,
                         details=det, top=top, glass_top=50, glass_bot=200,
                         comment="the burnt car rebuilt and painted red, side view facing right; same frame and wheels as body.svg")
    cars.save("burnt_car", "body_repaired.svg", svg)
    cars.save("burnt_car", "wheel_new.svg", cars.wheel_svg(190, 90, spokes=6, rim=("#f4f6fb", "#aab3c6"), well="#3b3f57",
                                                         spoke_w=(0.26, 0.16), comment="burnt_car's new wheel"))


def roof_cut():
    defs = [lg("p", [(0, "#e0313a"), (1, "#9c1622")])]
    save(TOP, "roof_piece.svg", 380, 170, defs, [rect(6, 6, 368, 158, rx=20, fill="url(#p)", stroke=OL, sw=6), path("M 24 24 L 340 24", stroke="#ffffff", sw=6, op=0.4)],
         "the roof piece the saw cuts out, 380 x 170")
    save(TOP, "cut_outline.svg", 400, 190, [], [rect(10, 10, 380, 170, rx=24, stroke="#ffffff", sw=8, extra='stroke-dasharray="22 16"')],
         "the dotted outline of the sun roof's cut, 400 x 190")
    save(TOP, "cut_slit.svg", 20, 20, [], [rect(0, 0, 20, 20, fill="#101218")], "a dark slit of the cut, 20 x 20; the scene stretches it along each edge")
    for key, (a, b) in {"1": ("#d9f4ff", "#4f9fd1"), "2": ("#3a3f55", "#101218"), "3": ("#ffe8a3", "#f0a500")}.items():
        d = [lg("g", [(0, a), (1, b)]), lg("fr", STEEL)]
        bd = [rect(4, 4, 372, 162, rx=26, fill="url(#fr)", stroke=OL, sw=6), rect(22, 20, 336, 130, rx=16, fill="url(#g)", stroke=OL, sw=4),
              path("M 50 40 L 130 40 L 70 130 Z", fill="#ffffff", op=0.45)]
        if key == "3":
            bd += [path("M %d 20 L %d 150" % (x, x), stroke=OL, sw=3, op=0.4) for x in range(80, 340, 60)]
        save(TOP, "sunroof_%s.svg" % key, 380, 170, d, bd, "sun roof %s, 380 x 170, centred on the cut" % key)


def main():
    repaired_side()
    masking_paper()
    tow_pieces()
    front_shell(False)
    front_shell(True)
    tyre()
    for s in ("burnt", "new", "closed"):
        bonnet(s)
    bumper(True)
    bumper(False)
    for k in RADIATORS:
        radiator(k)
    for k in BATTERIES:
        battery(k)
    headlight("broken")
    for k in HEADLIGHTS:
        headlight(k)
    wiring_box()
    bolt()
    top_view()
    roof_cut()
    for key, col in {"red": ("#ff6b6b", "#b3141f"), "yellow": ("#ffe066", "#d99a00"), "green": ("#7fe08a", "#1f8a47")}.items():
        extinguisher(key, col)
    simple_tools()


if __name__ == "__main__":
    main()
