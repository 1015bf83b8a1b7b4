import math, sys
from lib import *
from carlib import *
from wheels import wheel_svg

import os
ART = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
META = {}


def save(cid, fname, text):
    write("%s/%s/%s" % (ART, cid, fname), text)


def meta(cid, **kw):
    META.setdefault(cid, {}).update(kw)


def std_lights_head(x0, y0, x1, y1, col=("#ffffff", "#fff3a6")):
    pass


# ---------------------------------------------------------------- yellow_car
def yellow_car():
    cid = "yellow_car"
    W, H = 950, 430
    R, cy = 90, 330
    rx_, fx_ = 225, 735
    AR, sill = 104, 350
    body = ("M 70 352 C 46 352 34 340 34 318 L 34 248 C 34 228 40 212 52 198 L 96 98 "
            "C 108 66 130 48 176 40 C 290 22 440 20 536 36 C 570 42 596 60 624 92 L 690 166 "
            "C 760 172 840 182 884 198 C 908 208 918 226 918 252 L 918 322 C 918 342 906 352 884 352 "
            + arch_notch(fx_, cy, AR, 352) + " " + arch_notch(rx_, cy, AR, 352) + " L 70 352 Z")
    windows = [
        "M 104 178 L 134 104 C 142 82 158 70 184 64 C 206 60 226 58 246 56 L 246 178 Z",
        "M 272 178 L 272 54 C 360 46 440 46 514 56 C 540 60 560 72 580 94 L 648 178 Z",
    ]
    paint = ("#fff07a", "#ffd21f", "#f2a60c")
    shading = [
        # lower body darker
        path("M 0 290 C 300 282 600 282 950 290 L 950 430 L 0 430 Z", fill="#d9860a", op=0.45),
        # shoulder highlight
        path("M 40 196 C 300 186 600 184 900 204 L 900 214 C 600 196 300 198 40 210 Z", fill="#ffffff", op=0.45),
        # roof highlight
        path("M 180 50 C 290 32 430 30 520 42 L 516 50 C 430 40 290 42 184 58 Z", fill="#ffffff", op=0.5),
        # diagonal paint streaks
        path("M 330 340 L 420 190 L 450 190 L 360 340 Z", fill="#ffffff", op=0.18),
        path("M 372 340 L 462 190 L 474 190 L 384 340 Z", fill="#ffffff", op=0.14),
    ]
    details = [
        # crease under the belt
        path("M 50 222 C 300 212 600 210 905 226", stroke="#c47a06", sw=3, op=0.6),
        # door
        door_line("M 262 62 L 262 336 C 400 340 520 340 628 336 L 642 176"),
        handle(290, 206),
        # fuel cap
        circ(150, 226, 14, fill="#ffd21f", stroke=OL, sw=3),
        circ(150, 226, 6, fill="#e8a20c"),
        # sill crease
        path("M 330 330 L 628 330", stroke="#b86f05", sw=4, op=0.5),
    ]
    top = [
        # tail light
        path("M 34 216 C 36 208 40 203 48 200 L 66 200 C 70 220 70 242 64 262 L 34 262 Z",
             fill="url(#tail)", stroke=OL, sw=4),
        path("M 42 210 L 58 210", stroke="#ffffff", sw=4, op=0.7),
        # headlight
        path("M 860 200 C 886 204 906 214 914 232 L 916 248 C 894 248 870 240 854 222 Z",
             fill="url(#head)", stroke=OL, sw=4),
        path("M 868 210 C 884 212 896 218 902 226", stroke="#ffffff", sw=5),
        # indicator
        path("M 880 262 L 914 262 L 914 278 L 884 278 Z", fill="#ffa21a", stroke=OL, sw=3),
        # bumpers
        rect(838, 300, 88, 50, rx=22, fill="url(#bump)", stroke=OL, sw=5),
        path("M 852 314 L 912 314", stroke="#ffffff", sw=4, op=0.35),
        rect(26, 300, 92, 50, rx=22, fill="url(#bump)", stroke=OL, sw=5),
        path("M 40 314 L 104 314", stroke="#ffffff", sw=4, op=0.35),
        # grille slot
        rect(888, 286, 26, 10, rx=5, fill=OL, op=0.7),
        # mirror
        path("M 646 150 C 652 136 676 134 686 146 L 690 168 C 676 174 656 174 646 168 Z",
             fill="url(#paint)", stroke=OL, sw=5),
        path("M 654 150 C 660 144 672 143 678 148", stroke="#ffffff", sw=4, op=0.7),
    ]
    extra = [
        lg("tail", [(0, "#ff7a6b"), (1, "#d11f2e")], 0, 0, 0, 1),
        lg("head", [(0, "#ffffff"), (1, "#ffe680")], 0, 0, 1, 1),
        lg("bump", [(0, "#5b6079"), (1, "#34384e")], 0, 0, 0, 1),
    ]
    svg = build_car(W, H, body, paint, [(fx_, cy, AR, 352), (rx_, cy, AR, 352)], windows,
                    streak_xs=[150, 380], shading=shading, details=details, top=top, extra_defs=extra,
                    glass_top=55, glass_bot=180, comment="yellow compact hatchback, side view facing right")
    save(cid, "body.svg", svg)
    save(cid, "wheel.svg", wheel_svg(190, 90, spokes=5, rim=("#ffffff", "#c9cfdd"), well="#3b3f57",
                                      accent="#ffd21f", comment="yellow_car wheel"))
    meta(cid, W=W, H=H, wheel="yellow_car/wheel.svg", wsize=190, R=90, front=(fx_, cy), rear=(rx_, cy),
         roof=(24, 180, 540), ground=420)



def sedan_details(s, paint_dark, crease_col, head=True):
    """Standard sedan details: doors, handles, lights, bumpers, mirror."""
    x0, x1, sb, yt, yb, bp = s["x0"], s["x1"], s["sb"], s["yt"], s["yb"], s["bp"]
    br, bf = s["belt_r"], s["belt_f"]
    det = [
        path("M %s %s C %s %s %s %s %s %s" % (f(x0 + 20), f(yt + 26), f(x0 + 300), f(br + 24), f(x1 - 300), f(bf + 26), f(x1 - 20), f(yb + 40)),
             stroke=crease_col, sw=3, op=0.6),
        door_line(s["lines"]["doors"]),
        door_line(s["lines"]["bpillar"]),
        handle(bp - 80, br + 30),
        handle(bp + 36, br + 30),
        # trunk and bonnet shut lines
        door_line("M %s %s C %s %s %s %s %s %s" % (f(s["cb"] - 10), f(br + 4), f(s["cb"] - 20), f(br + 30), f(x0 + 40), f(yt + 10), f(x0 + 24), f(yt + 24)), sw=3, op=0.4),
        door_line("M %s %s C %s %s %s %s %s %s" % (f(s["wb"] + 20), f(yb - 2), f(s["wb"] + 40), f(yb + 24), f(x1 - 160), f(yb + 30), f(x1 - 60), f(yb + 18)), sw=3, op=0.4),
    ]
    top = [
        # tail light (wrapping the rear corner)
        path("M %s %s C %s %s %s %s %s %s L %s %s C %s %s %s %s %s %s Z" % (
            f(x0), f(yt + 30), f(x0), f(yt + 10), f(x0 + 10), f(yt + 2), f(x0 + 40), f(yt - 2),
            f(x0 + 44), f(yt + 40), f(x0 + 30), f(yt + 46), f(x0 + 10), f(yt + 46), f(x0), f(yt + 46)),
             fill="url(#tail)", stroke=OL, sw=4),
        path("M %s %s L %s %s" % (f(x0 + 10), f(yt + 14), f(x0 + 30), f(yt + 8)), stroke="#ffffff", sw=4, op=0.7),
        # headlight
        path("M %s %s C %s %s %s %s %s %s L %s %s C %s %s %s %s %s %s Z" % (
            f(x1 - 64), f(yb + 10), f(x1 - 36), f(yb + 14), f(x1 - 12), f(yb + 22), f(x1 - 4), f(yb + 40),
            f(x1 - 2), f(yb + 58), f(x1 - 30), f(yb + 58), f(x1 - 56), f(yb + 46), f(x1 - 70), f(yb + 28)),
             fill="url(#head)", stroke=OL, sw=4),
        path("M %s %s C %s %s %s %s %s %s" % (f(x1 - 56), f(yb + 20), f(x1 - 40), f(yb + 22), f(x1 - 26), f(yb + 26), f(x1 - 18), f(yb + 34)),
             stroke="#ffffff", sw=5),
        path("M %s %s L %s %s L %s %s L %s %s Z" % (f(x1 - 40), f(yb + 72), f(x1 - 2), f(yb + 72), f(x1 - 2), f(yb + 88), f(x1 - 36), f(yb + 88)),
             fill="url(#amber)", stroke=OL, sw=3),
        bumper(x1 - 86, sb - 52, 92, 50),
        rect(x1 - 40, sb - 64, 34, 10, rx=5, fill=OL, op=0.7),
        bumper(x0 - 6, sb - 52, 96, 50),
        mirror(s["wb"] - 54, bf - 34),
    ]
    return det, top


# ---------------------------------------------------------------- dented_car
def dented_car():
    cid = "dented_car"
    W, H = 960, 430
    cy, R, AR = 330, 90, 104
    s = sedan(x0=30, x1=930, sb=352, yt=196, yb=194, roof=40, cb=176, rr=306, rf=566, wb=706,
              rear=230, front=740, cy=cy, AR=AR, bp=462)
    paint = ("#b4c6da", "#7f98b3", "#566d88")
    det, top = sedan_details(s, "#3f516a", "#4d6482")
    shading = std_shading(s, "#3f516a", W, H) + paint_streaks(330, 190, 350) + paint_streaks(600, 190, 350, 0.12)
    arches = [(740, cy, AR, 352), (230, cy, AR, 352)]
    svg = build_car(W, H, s["body"], paint, arches, s["windows"], streak_xs=[250, 520], shading=shading,
                    details=det, top=top, glass_top=50, glass_bot=200,
                    comment="blue-grey sedan, side view facing right")
    save(cid, "body.svg", svg)
    save(cid, "wheel.svg", wheel_svg(190, 90, spokes=6, rim=("#f4f6fb", "#aab3c6"), well="#3b3f57",
                                      spoke_w=(0.26, 0.16), comment="dented_car wheel"))
    meta(cid, W=W, H=H, wheel="dented_car/wheel.svg", wsize=190, R=90, front=(740, cy), rear=(230, cy),
         roof=(36, 306, 566), ground=420)
    dented_overlay()



def crescent(cx, cy, rx, ry, a0, a1, shift, k=0.82):
    """Crescent between an ellipse arc and a shifted smaller one."""
    x0, y0 = pt_on(cx, cy, rx, a0, ry)
    ix, iy = cx + shift[0], cy + shift[1]
    xi1, yi1 = pt_on(ix, iy, rx * k, a1, ry * k)
    return "M %s %s %s L %s %s %s Z" % (f(x0), f(y0), arc_c(cx, cy, rx, a0, a1, ry), f(xi1), f(yi1),
                                       arc_c(ix, iy, rx * k, a1, a0, ry * k))


def dent(cx, cy, rx, ry, rot, dark="#243044", seed=0):
    o = ['<g transform="translate(%s %s) rotate(%s)">' % (f(cx), f(cy), f(rot))]
    o.append(ell(0, 0, rx, ry, fill="url(#dentfill)"))
    # shadow inside the upper rim of the dent
    o.append(path(crescent(0, 0, rx, ry, 175, 365, (rx * 0.04, ry * 0.42), 0.86), fill=dark, op=0.62))
    # light caught by the lower inner slope
    o.append(path(crescent(0, 0, rx * 0.9, ry * 0.9, 15, 165, (0, -ry * 0.25), 0.9), fill="#ffffff", op=0.38))
    # crumple creases radiating from the impact point
    for (a1, l1, a2, l2) in [(200, 0.75, 230, 0.4), (320, 0.8, 290, 0.45), (20, 0.7, 50, 0.35), (140, 0.65, 110, 0.3)]:
        xa, ya = pt_on(0, 0, rx * l1, a1, ry)
        xb, yb = pt_on(0, 0, rx * l2, a2, ry)
        o.append(path("M %s %s L %s %s L %s %s" % (f(xa), f(ya), f(xb), f(yb), f(rx * 0.05), f(ry * 0.05)), stroke=dark, sw=3, op=0.5))
    o.append(circ(rx * 0.05, ry * 0.05, 4, fill=dark, op=0.6))
    o.append("</g>")
    return "".join(o)


def scratches(x, y, length, ang, n=3, col="#e9f0f8"):
    o = ['<g transform="translate(%s %s) rotate(%s)">' % (f(x), f(y), f(ang))]
    for i in range(n):
        yy = i * 9 - (i * i) * 1.5
        l = length * (1 - 0.2 * i)
        x0 = i * 12
        o.append(path("M %s %s C %s %s %s %s %s %s" % (f(x0), f(yy + 2), f(x0 + l * 0.3), f(yy), f(x0 + l * 0.6), f(yy + 3), f(x0 + l), f(yy + 1)),
                      stroke="#2f3c52", sw=3.5, op=0.5))
        o.append(path("M %s %s C %s %s %s %s %s %s" % (f(x0), f(yy), f(x0 + l * 0.3), f(yy - 2), f(x0 + l * 0.6), f(yy + 1), f(x0 + l), f(yy - 1)),
                      stroke=col, sw=2.5, op=0.95))
    o.append("</g>")
    return "".join(o)


def chip(x, y, s=1.0):
    d = "M 0 0 L 9 -6 L 18 -2 L 16 8 L 6 10 Z"
    return ('<g transform="translate(%s %s) scale(%s)">' % (f(x), f(y), f(s)) + path(d, fill="#c9ced6", stroke="#3b4a60", sw=2) +
            path("M 4 2 L 12 -1", stroke="#ffffff", sw=2, op=0.7) + "</g>")


def dented_overlay():
    W, H = 960, 430
    defs = [rg("dentfill", [(0, "#243044", 0.42), (0.75, "#243044", 0.25), (1, "#243044", 0.05)])]
    b = []
    dents = [(395, 275, 58, 36, -8), (560, 252, 50, 32, 12), (835, 246, 40, 28, -15), (105, 238, 34, 24, 6)]
    for d in dents:
        b.append(dent(*d))
    b.append(scratches(470, 300, 130, -6))
    b.append(scratches(640, 232, 90, 8, n=2))
    b.append(scratches(150, 268, 70, -12, n=2))
    for (x, y, sc) in [(420, 250, 1.0), (545, 232, 0.8), (852, 232, 0.9), (372, 298, 0.6)]:
        b.append(chip(x, y, sc))
    save("dented_car", "dents.svg", svg_doc(W, H, defs, b, "dents and scratches overlay for dented_car/body.svg (same size, draw at 0,0)"))
    meta("dented_car", overlays_check=[("dents.svg", 0, 0)],
         overlays=[("dents.svg", "%dx%d, drawn at (0,0) over body.svg; dents at %s" % (W, H, ", ".join("(%d,%d)" % (d[0], d[1]) for d in dents)))])



# ---------------------------------------------------------------- green_car
def green_car():
    cid = "green_car"
    W, H = 960, 410
    cy, R, AR = 312, 88, 100
    sb = 334
    s = sedan(x0=28, x1=932, sb=sb, yt=206, yb=208, roof=80, cb=120, rr=340, rf=540, wb=684,
              rear=230, front=748, cy=cy, AR=AR, bp=400, fastback=True,
              nose=("C 780 202 870 210 912 232 C 926 240 932 252 932 268"))
    paint = ("#9dff7a", "#2ed158", "#12914a")
    x0, x1 = s["x0"], s["x1"]
    br, bf = s["belt_r"], s["belt_f"]
    # coupe glass: long door window + small rear quarter window
    wq = "M 206 196 C 240 164 296 124 346 108 L 380 104 L 380 196 Z"
    wf = ("M 402 198 L 402 102 L 528 100 C 566 104 608 140 638 200 Z")
    windows = [wq, wf]
    shading = std_shading(s, "#0c6b38", W, H) + paint_streaks(420, 190, 340) + [
        # racing stripe
        path("M 40 250 C 300 240 600 238 930 262 L 930 280 C 600 256 300 258 40 268 Z", fill="#ffffff", op=0.9),
        path("M 40 274 C 300 264 600 262 930 286 L 930 292 C 600 268 300 270 40 280 Z", fill="#ffffff", op=0.9),
    ]
    det = [
        path("M 50 224 C 300 210 600 208 912 238", stroke="#0f7a3c", sw=3, op=0.6),
        door_line("M 390 200 L 390 320 C 450 324 560 324 634 320 L 652 206"),
        handle(412, 216),
        # side air intake behind the front wheel
        path("M 624 232 C 640 230 656 232 664 238 L 640 266 C 632 262 624 256 620 248 Z", fill=OL, op=0.85),
        path("M 628 240 L 650 240 M 626 250 L 642 250", stroke="#5b6079", sw=3),
        # bonnet vent
        path("M 740 212 C 770 212 800 214 826 218", stroke=OL, sw=4, op=0.5),
        # side skirt
        path("M 334 %s L 644 %s L 640 %s L 338 %s Z" % (sb - 12, sb - 12, sb + 2, sb + 2), fill=OL, op=0.55),
    ]
    top = [
        # spoiler
        path("M 44 206 L 56 180 L 82 180 L 74 206 Z", fill=OL),
        path("M 14 170 C 40 160 110 158 150 164 L 150 178 C 110 176 40 178 10 184 Z", fill="url(#paint)", stroke=OL, sw=5),
        path("M 24 172 C 60 166 110 165 140 168", stroke="#ffffff", sw=3, op=0.7),
        # tail light (slim)
        path("M 28 224 C 30 214 36 208 48 206 L 74 206 L 72 228 L 28 236 Z", fill="url(#tail)", stroke=OL, sw=4),
        # headlight (slim, swept)
        path("M 842 216 C 880 220 908 230 924 246 L 926 258 C 894 254 862 242 836 226 Z", fill="url(#head)", stroke=OL, sw=4),
        path("M 850 222 C 876 226 896 232 910 242", stroke="#ffffff", sw=4),
        # front splitter / bumper
        path("M 850 %s L 936 %s C 944 %s 944 %s 934 %s L 850 %s Z" % (sb - 40, sb - 40, sb - 38, sb - 4, sb, sb), fill="url(#bump)", stroke=OL, sw=5),
        rect(880, sb - 58, 44, 10, rx=5, fill=OL, op=0.7),
        path("M %s %s L %s %s C %s %s %s %s %s %s Z" % (22, sb - 40, 110, sb - 40, 118, sb - 40, 118, sb, 110, sb), fill="url(#bump)", stroke=OL, sw=5),
        # exhaust
        rect(40, sb - 4, 42, 16, rx=8, fill="url(#chrome)", stroke=OL, sw=4),
        mirror(612, 170),
    ]
    arches = [(748, cy, AR, sb), (230, cy, AR, sb)]
    svg = build_car(W, H, s["body"], paint, arches, windows, streak_xs=[250, 460], shading=shading,
                    details=det, top=top, glass_top=96, glass_bot=202, glass=("#e2f7ff", "#7ccaf0", "#3a86c0"),
                    comment="green sporty coupe, side view facing right")
    save(cid, "body.svg", svg)
    save(cid, "wheel.svg", wheel_svg(186, 88, spokes=10, rim=("#5c6178", "#2f3346"), spoke=("#e6e9f2", "#8a91a8"),
                                      well="#15171f", accent="#37e06a", spoke_w=(0.16, 0.08), rim_frac=0.68,
                                      hub=("#6f758c", "#3a3f55"), comment="green_car wheel"))
    meta(cid, W=W, H=H, wheel="green_car/wheel.svg", wsize=186, R=88, front=(748, cy), rear=(230, cy),
         roof=(76, 340, 540), ground=400)



# ---------------------------------------------------------------- police_car
def police_car():
    cid = "police_car"
    W, H = 970, 430
    cy, R, AR = 330, 90, 104
    s = sedan(x0=30, x1=940, sb=352, yt=194, yb=194, roof=44, cb=178, rr=310, rf=570, wb=712,
              rear=232, front=748, cy=cy, AR=AR, bp=466)
    paint = ("#5d6380", "#2c3044", "#161822")
    det, top = sedan_details(s, "#0e0f16", "#0e0f16")
    ax, fx, bp = s["ax"], s["fx"], s["bp"]
    roof = s["roof"]
    white = [
        # white doors
        path("M %s 150 L %s 150 L %s 400 L %s 400 Z" % (f(ax), f(fx + 20), f(fx - 10), f(ax)), fill="url(#white)"),
        # white roof panel
        path("M 250 0 L 640 0 L 640 %s L 250 %s Z" % (f(roof + 20), f(roof + 20)), fill="url(#white)"),
    ]
    shading = (white + std_shading(s, "#000000", W, H) + paint_streaks(360, 190, 350, 0.2))
    emblem_cx, emblem_cy = 560, 262
    det += [
        # gold star emblem on the front door
        circ(emblem_cx, emblem_cy, 40, fill="#2c3044", stroke=OL, sw=4),
        circ(emblem_cx, emblem_cy, 33, fill="url(#gold)", stroke=OL, sw=3),
        path(star_path(emblem_cx, emblem_cy + 1, 27, 11.5), fill="#fff3b0", stroke="#b7791f", sw=3),
        circ(emblem_cx - 8, emblem_cy - 9, 4, fill="#ffffff", op=0.8),
        # small star on the rear door
        path(star_path(395, 266, 18, 8), fill="#2c3044", stroke=OL, sw=3),
        # door stripe
        path("M %s 300 L %s 300" % (f(ax + 6), f(fx - 8)), stroke="#2c3044", sw=8),
        # antenna
        path("M 120 190 C 110 140 96 100 84 70", stroke=OL, sw=4),
        circ(84, 70, 5, fill=OL),
        # spotlight at A-pillar
        path("M 660 168 L 690 166 L 694 184 L 662 186 Z", fill="url(#chrome)", stroke=OL, sw=4),
    ]
    top += [
        # push bar
        path("M 930 250 L 958 250 C 964 250 966 256 966 262 L 966 330 C 966 338 962 342 956 342 L 936 342", stroke=OL, sw=14),
        path("M 930 250 L 958 250 C 964 250 966 256 966 262 L 966 330 C 966 338 962 342 956 342 L 936 342", stroke="#4b5068", sw=7),
        path("M 940 290 L 966 290", stroke=OL, sw=8),
    ]
    extra = [lg("white", [(0, "#ffffff"), (0.6, "#eef1f7"), (1, "#c9cfdd")], 0, 0, 0, 1),
             lg("gold", [(0, "#ffe27a"), (1, "#e0a020")], 0, 0, 0, 1)]
    arches = [(748, cy, AR, 352), (232, cy, AR, 352)]
    svg = build_car(W, H, s["body"], paint, arches, s["windows"], streak_xs=[260, 530], shading=shading,
                    details=det, top=top, glass_top=50, glass_bot=200, extra_defs=extra,
                    comment="black-and-white police sedan, side view facing right")
    save(cid, "body.svg", svg)
    save(cid, "wheel.svg", wheel_svg(190, 90, spokes=8, style="steel", rim=("#c3c9d9", "#6d7390"),
                                      spoke=("#9aa1b8", "#596079"), well="#1b1d2b", hub=("#ffffff", "#b9c0d3"),
                                      comment="police_car wheel"))
    lightbar()
    roof_top = roof - 3
    lb_x = (310 + 570) / 2.0 - 150
    meta(cid, W=W, H=H, wheel="police_car/wheel.svg", wsize=190, R=90, front=(748, cy), rear=(232, cy),
         roof=(roof_top, 310, 570), ground=420,
         overlays_check=[("lightbar.svg", lb_x, roof_top - 56)],
         overlays=[("lightbar.svg", "300x60; top-left at (%s, %s) in body units (it pokes above body.svg's canvas), so its feet stand on the roof (roof centre x=440, roof top y=%s)" % (f(lb_x), f(roof_top - 56), f(roof_top))),
                   ("siren_red.svg / siren_blue.svg", "80x60 each, base at the bottom; single beacons usable instead of (or flashing over) the light bar: centred on its lenses they go at top-left (%s, %s) red and (%s, %s) blue" % (f(lb_x + 37), f(roof_top - 60), f(lb_x + 183), f(roof_top - 60)))])


def beacon(x, y, col, light, dark, w=80, h=60, grad="b"):
    """A single dome beacon, w x h, top-left (x,y)."""
    o = []
    o.append(path("M %s %s L %s %s C %s %s %s %s %s %s L %s %s C %s %s %s %s %s %s Z" % (
        f(x + 8), f(y + h - 16), f(x + 14), f(y + 22), f(x + 16), f(y + 8), f(x + 30), f(y + 4), f(x + w / 2), f(y + 4),
        f(x + w / 2), f(y + 4), f(x + w - 16), f(y + 8), f(x + w - 14), f(y + 22), f(x + w - 8), f(y + h - 16)),
        fill="url(#%s)" % grad, stroke=OL, sw=5))
    o.append(path("M %s %s C %s %s %s %s %s %s" % (f(x + 24), f(y + 36), f(x + 24), f(y + 22), f(x + 28), f(y + 14), f(x + 36), f(y + 12)),
                  stroke="#ffffff", sw=6, op=0.75))
    o.append(path("M %s %s L %s %s" % (f(x + 20), f(y + 30), f(x + w - 20), f(y + 30)), stroke=dark, sw=3, op=0.35))
    o.append(rect(x + 2, y + h - 20, w - 4, 16, rx=7, fill="url(#bump)", stroke=OL, sw=4))
    return "".join(o)


def lightbar():
    defs = [lg("bump", [(0, "#5b6079"), (1, "#34384e")], 0, 0, 0, 1),
            lg("r", [(0, "#ffb3ad"), (0.4, "#ff3b3b"), (1, "#b3121f")], 0, 0, 0, 1),
            lg("bl", [(0, "#b8ddff"), (0.4, "#2f8bff"), (1, "#1440b8")], 0, 0, 0, 1),
            lg("chrome", [(0, "#ffffff"), (0.5, "#c8cedc"), (1, "#8d95ab")], 0, 0, 0, 1)]
    b = []
    # feet
    b.append(rect(40, 48, 30, 10, rx=3, fill=OL))
    b.append(rect(230, 48, 30, 10, rx=3, fill=OL))
    # base
    b.append(rect(6, 34, 288, 18, rx=9, fill="url(#bump)", stroke=OL, sw=5))
    # lenses
    b.append(path("M 16 38 L 22 14 C 24 8 30 6 38 6 L 138 6 L 138 38 Z", fill="url(#r)", stroke=OL, sw=5))
    b.append(path("M 284 38 L 278 14 C 276 8 270 6 262 6 L 162 6 L 162 38 Z", fill="url(#bl)", stroke=OL, sw=5))
    b.append(rect(134, 10, 32, 28, rx=4, fill="url(#chrome)", stroke=OL, sw=4))
    for x in (54, 96):
        b.append(path("M %s 10 L %s 36" % (x, x), stroke="#8e0f1a", sw=3, op=0.5))
    for x in (204, 246):
        b.append(path("M %s 10 L %s 36" % (x, x), stroke="#0f2f8e", sw=3, op=0.5))
    b.append(path("M 32 16 L 126 16", stroke="#ffffff", sw=5, op=0.7))
    b.append(path("M 174 16 L 268 16", stroke="#ffffff", sw=5, op=0.7))
    save("police_car", "lightbar.svg", svg_doc(300, 60, defs, b, "police light bar 300x60, base at the bottom"))
    for name, grad, col, light, dark in [("siren_red.svg", "r", "#ff3b3b", "#ffb3ad", "#b3121f"),
                                          ("siren_blue.svg", "bl", "#2f8bff", "#b8ddff", "#1440b8")]:
        d2 = list(defs) + [rg("glow", [(0, light, 0.9), (1, col, 0.0)])]
        bb = [beacon(0, 0, col, light, dark, grad=grad)]
        save("police_car", name, svg_doc(80, 60, d2, bb, "single police beacon 80x60, base at the bottom"))



# ---------------------------------------------------------------- orange_car
def orange_car():
    cid = "orange_car"
    W, H = 970, 420
    sb = 340
    rcx, rcy, rR, rAR = 222, 314, 96, 110
    fcx, fcy, fR, fAR = 772, 322, 88, 100
    s = sedan(x0=26, x1=944, sb=sb, yt=186, yb=204, roof=74, cb=214, rr=340, rf=520, wb=640,
              rear=rcx, front=fcx, cy=fcy, cy_r=rcy, cy_f=fcy, AR_r=rAR, AR_f=fAR, bp=430, trunk_rise=8,
              nose=("C 720 196 880 200 924 212 C 938 216 944 226 944 240"))
    paint = ("#ffc27a", "#ff7a1a", "#d9480f")
    br, bf = s["belt_r"], s["belt_f"]
    wq = ("M 262 %s C 290 150 318 106 350 96 L 418 94 L 418 %s Z" % (f(br + 2), f(br + 2)))
    wf = ("M 442 %s L 442 94 L 512 94 C 540 98 566 130 594 %s Z" % (f(bf + 2), f(bf + 2)))
    windows = [wq, wf]
    shading = std_shading(s, "#b33a0a", W, H) + paint_streaks(440, 190, 340) + [
        # black side stripe (hockey stick)
        path("M 940 236 C 800 232 700 234 640 238 C 600 240 590 250 590 266 L 590 300 L 566 300 L 566 258 C 566 230 600 214 640 214 C 720 212 820 212 940 216 Z",
             fill="#23263a", op=0.92),
    ]
    det = [
        path("M 40 206 C 300 194 600 194 930 226", stroke="#b33a0a", sw=3, op=0.6),
        door_line("M 430 %s L 430 %s C 480 %s 580 %s 650 %s L 620 %s" % (f(br + 4), f(sb - 14), f(sb - 10), f(sb - 10), f(sb - 14), f(bf + 4))),
        handle(452, br + 26),
        # hood scoop
        path("M 690 206 L 704 184 C 708 178 716 176 724 176 L 800 178 L 800 204 Z", fill="url(#paint)", stroke=OL, sw=5),
        rect(708, 184, 18, 14, rx=3, fill=OL),
        # rear haunch highlight
        path("M 80 214 C 140 200 240 196 330 200", stroke="#ffffff", sw=6, op=0.35),
    ]
    top = [
        # tail light bar
        path("M 26 212 C 28 198 36 190 52 188 L 70 188 L 70 226 L 26 226 Z", fill="url(#tail)", stroke=OL, sw=4),
        path("M 34 200 L 58 198", stroke="#ffffff", sw=4, op=0.7),
        # round twin headlights behind a grille
        path("M 900 214 C 926 218 944 226 946 244 L 946 276 L 900 276 Z", fill="#2b2e44", stroke=OL, sw=4),
        circ(926, 244, 15, fill="url(#head)", stroke=OL, sw=4),
        path("M 918 238 C 922 234 928 233 932 235", stroke="#ffffff", sw=3),
        # chrome bumpers
        path("M 862 %s L 948 %s C 958 %s 958 %s 948 %s L 862 %s Z" % (sb - 52, sb - 52, sb - 52, sb - 24, sb - 24, sb - 24),
             fill="url(#chrome)", stroke=OL, sw=5),
        path("M 16 %s L 120 %s L 120 %s L 16 %s C 6 %s 6 %s 16 %s Z" % (sb - 62, sb - 62, sb - 34, sb - 34, sb - 34, sb - 62, sb - 62),
             fill="url(#chrome)", stroke=OL, sw=5),
        path("M 880 %s L 940 %s M 28 %s L 108 %s" % (sb - 44, sb - 44, sb - 54, sb - 54), stroke="#ffffff", sw=4, op=0.8),
        # side exhaust pipes
        rect(300, sb - 2, 150, 16, rx=8, fill="url(#chrome)", stroke=OL, sw=4),
        rect(436, sb - 4, 30, 20, rx=8, fill="url(#chrome)", stroke=OL, sw=4),
        circ(458, sb + 6, 5, fill=OL),
        mirror(590, bf - 34),
    ]
    arches = [(fcx, fcy, fAR, sb), (rcx, rcy, rAR, sb)]
    svg = build_car(W, H, s["body"], paint, arches, windows, streak_xs=[300, 470], shading=shading,
                    details=det, top=top, glass_top=80, glass_bot=200,
                    comment="orange muscle car, side view facing right")
    save(cid, "body.svg", svg)
    save(cid, "wheel.svg", wheel_svg(186, fR, spokes=5, rim=("#ffffff", "#aab3c6"), well="#23263a",
                                      spoke_w=(0.42, 0.36), rim_frac=0.64, comment="orange_car front wheel"))
    save(cid, "wheel_rear.svg", wheel_svg(202, rR, spokes=5, rim=("#ffffff", "#aab3c6"), well="#23263a",
                                          spoke_w=(0.42, 0.36), rim_frac=0.6, comment="orange_car rear wheel (bigger)"))
    meta(cid, W=W, H=H, wheel="orange_car/wheel.svg", wsize=186, R=fR, front=(fcx, fcy), rear=(rcx, rcy),
         wheel_rear="orange_car/wheel_rear.svg", wsize_rear=202, R_rear=rR,
         roof=(70, 340, 520), ground=410)



# ---------------------------------------------------------------- autowash_car
def autowash_car():
    cid = "autowash_car"
    W, H = 980, 500
    R, cy = 100, 388
    rcx, fcx, AR, sb = 236, 766, 116, 404
    body = ("M 72 %d C 46 %d 32 %d 32 %d L 32 142 C 32 102 46 78 84 72 C 250 54 470 52 604 58 "
            "C 640 60 662 72 686 98 L 752 188 C 824 194 890 202 928 218 C 944 226 950 242 950 264 "
            "L 950 %d C 950 %d 940 %d 916 %d " % (sb, sb, sb - 12, sb - 36, sb - 36, sb - 12, sb, sb)
            + arch_notch(fcx, cy, AR, sb) + " " + arch_notch(rcx, cy, AR, sb) + " Z")
    belt = 206
    windows = [
        "M 58 %d L 58 118 C 58 100 68 92 90 90 L 214 84 L 226 %d Z" % (belt, belt),
        "M 250 %d L 240 82 L 442 78 L 442 %d Z" % (belt, belt),
        "M 466 %d L 466 78 L 598 78 C 620 80 638 90 652 106 L 716 %d Z" % (belt, belt),
    ]
    paint = ("#8ff5ea", "#22c7c0", "#0f8f9a")
    shading = [
        path("M 0 330 C 300 322 600 322 980 330 L 980 500 L 0 500 Z", fill="#0b6f7a", op=0.45),
        path("M 30 214 C 300 208 600 204 940 226 L 940 240 C 600 218 300 222 30 228 Z", fill="#ffffff", op=0.45),
        path("M 100 82 C 260 66 460 64 596 70 L 594 78 C 460 72 260 74 100 90 Z", fill="#ffffff", op=0.5),
    ] + paint_streaks(300, 210, 400) + paint_streaks(560, 210, 400, 0.12)
    det = [
        path("M 40 240 C 300 232 600 230 934 252", stroke="#0d7f88", sw=3, op=0.6),
        # lower cladding
        path("M 352 %d L 650 %d L 650 %d L 352 %d Z" % (sb - 30, sb - 30, sb + 2, sb + 2), fill="#3a3f55"),
        path("M 352 %d L 650 %d" % (sb - 30, sb - 30), stroke=OL, sw=4),
        arch_lip(fcx, cy, AR, sb, width=18, color="#3a3f55", opacity=1),
        arch_lip(rcx, cy, AR, sb, width=18, color="#3a3f55", opacity=1),
        door_line("M 238 80 L 250 %d L 250 %d C 290 %d 330 %d 354 %d" % (belt, sb - 34, sb - 34, sb - 34, sb - 34)),
        door_line("M 454 76 L 454 %d" % (sb - 34)),
        door_line("M 650 %d L 728 200" % (sb - 34)),
        handle(380, belt + 26), handle(484, belt + 26),
        # fuel cap
        circ(130, 268, 16, fill="url(#paint)", stroke=OL, sw=3),
        # bonnet shut line
        door_line("M 770 196 C 790 216 840 222 900 214", sw=3, op=0.4),
    ]
    top = [
        # roof rails
        rect(120, 40, 440, 14, rx=7, fill="url(#bump)", stroke=OL, sw=5),
        rect(140, 50, 24, 16, rx=3, fill=OL), rect(520, 50, 24, 16, rx=3, fill=OL),
        # tall tail light
        path("M 32 150 C 34 130 40 118 52 114 L 60 114 L 60 250 L 32 250 Z", fill="url(#tail)", stroke=OL, sw=4),
        path("M 40 132 L 40 200", stroke="#ffffff", sw=4, op=0.7),
        # headlight
        path("M 868 204 C 900 208 930 218 944 234 L 948 256 C 912 256 878 244 858 222 Z", fill="url(#head)", stroke=OL, sw=4),
        path("M 874 212 C 898 216 916 222 930 232", stroke="#ffffff", sw=5),
        # grille
        rect(916, 274, 36, 40, rx=8, fill="#3a3f55", stroke=OL, sw=4),
        path("M 922 287 L 946 287 M 922 300 L 946 300", stroke="#6c7390", sw=3),
        # bumpers
        bumper(850, sb - 64, 108, 62),
        path("M 880 %d L 940 %d" % (sb - 22, sb - 22), stroke="#ffd36b", sw=6),
        bumper(24, sb - 64, 104, 62),
        rect(40, sb - 46, 30, 12, rx=4, fill="#ff5a4e", stroke=OL, sw=3),
        mirror(708, 168, s=1.15),
    ]
    arches = [(fcx, cy, AR, sb), (rcx, cy, AR, sb)]
    svg = build_car(W, H, body, paint, arches, windows, streak_xs=[150, 330, 530], shading=shading,
                    details=det, top=top, glass_top=70, glass_bot=210,
                    comment="turquoise family SUV, side view facing right")
    save(cid, fname, svg)
    if fname != "body.svg":
        return
    if plain:  # the van keeps the food truck's wheels
        return
    save(cid, "wheel.svg", wheel_svg(210, R, spokes=6, rim=("#ffffff", "#b9c0d3"), well="#2b2e44",
                                      spoke_w=(0.34, 0.2), rim_frac=0.62, comment="autowash_car wheel"))
    meta(cid, W=W, H=H, wheel="autowash_car/wheel.svg", wsize=210, R=R, front=(fcx, cy), rear=(rcx, cy),
         roof=(54, 84, 600), roof_rails=40, ground=488)



# ---------------------------------------------------------------- heavy_car
def heavy_sag(x):
    t = min(max((x - 24) / 952.0, 0), 1)
    return 11 * math.sin(math.pi * t) + 7 * math.exp(-((x - 560) / 220.0) ** 2)


def heavy_car():
    cid = "heavy_car"
    W, H = 1000, 430
    R, cy, AR, sb = 86, 336, 98, 356
    rcx, fcx = 222, 790
    s = sedan(x0=24, x1=976, sb=sb, yt=206, yb=208, roof=62, cb=240, rr=356, rf=604, wb=724,
              rear=rcx, front=fcx, cy=cy, AR=AR, bp=492, trunk_rise=8,
              nose=("C 820 202 920 206 956 214 C 970 218 976 228 976 244"))
    paint = ("#f6b3ff", "#b84fe3", "#7a2aa8")
    det, top = sedan_details(s, "#5b1f85", "#6a2598")
    top = [t for t in top if "url(#head)" not in t and 'stroke="#ffffff" stroke-width="5"' not in t]
    shading = std_shading(s, "#5b1f85", W, H) + paint_streaks(360, 200, 356) + paint_streaks(620, 200, 356, 0.12)
    det += [
        # chrome side trim
        path("M 40 262 C 300 256 700 256 972 266", stroke=OL, sw=10),
        path("M 40 262 C 300 256 700 256 972 266", stroke="url(#chrome)", sw=5),
        # fender skirt over the rear wheel top? (kept open) - chrome arch trim
        arch_lip(fcx, cy, AR, sb, width=6, color="#e6e9f2", opacity=0.9),
        arch_lip(rcx, cy, AR, sb, width=6, color="#e6e9f2", opacity=0.9),
        # hood ornament
        path("M 840 204 L 852 190 L 858 204 Z", fill="url(#chrome)", stroke=OL, sw=3),
    ]
    top += [
        # tail fin
        path("M 24 226 L 30 176 C 32 168 40 166 46 172 L 118 204 L 30 212 Z", fill="url(#paint)", stroke=OL, sw=5),
        path("M 30 196 L 34 180 L 44 178", stroke="#ffffff", sw=4, op=0.6),
        path("M 24 214 L 28 192 L 40 192 L 40 228 L 24 230 Z", fill="url(#tail)", stroke=OL, sw=4),
        # round headlights
        circ(958, 238, 16, fill="url(#head)", stroke=OL, sw=4),
        circ(952, 232, 5, fill="#ffffff"),
        # chrome bumpers with bullets
        path("M 890 %d L 978 %d C 992 %d 992 %d 978 %d L 890 %d Z" % (sb - 56, sb - 56, sb - 56, sb - 24, sb - 24, sb - 24),
             fill="url(#chrome)", stroke=OL, sw=5),
        path("M 10 %d L 112 %d L 112 %d L 10 %d C 0 %d 0 %d 10 %d Z" % (sb - 60, sb - 60, sb - 30, sb - 30, sb - 30, sb - 60, sb - 60),
             fill="url(#chrome)", stroke=OL, sw=5),
        path("M 904 %d L 970 %d M 22 %d L 100 %d" % (sb - 48, sb - 48, sb - 52, sb - 52), stroke="#ffffff", sw=4, op=0.8),
    ]
    # drop the standard plastic bumpers/lamps of sedan_details (first few of top are lamps we keep)
    top = [t for t in top if "url(#bump)" not in t]
    arches = [(fcx, cy, AR, sb), (rcx, cy, AR, sb)]
    svg = build_car(W, H, s["body"], paint, arches, s["windows"], streak_xs=[300, 560], shading=shading,
                    details=det, top=top, glass_top=70, glass_bot=210,
                    comment="wide old-school sedan, lowered and sagging, side view facing right")
    svg = warp_svg(svg, heavy_sag)
    save(cid, "body.svg", svg)
    save(cid, "wheel.svg", wheel_svg(182, R, spokes=12, rim=("#ffffff", "#b9c0d3"), well="#3b3f57",
                                      spoke_w=(0.12, 0.06), rim_frac=0.52, whitewall=True,
                                      comment="heavy_car wheel (whitewall)"))
    meta(cid, W=W, H=H, wheel="heavy_car/wheel.svg", wsize=182, R=R, front=(fcx, cy), rear=(rcx, cy),
         roof=(round(59 + heavy_sag(480)), 356, 604), ground=422,
         note="body is baked sagging (middle up to ~13 units lower) and sits low: arch gap over the tyres is only a few units")



def dome(x, y, w, h, grad):
    """Small roof beacon drawn inside a body (top-left x,y)."""
    return (path("M %s %s L %s %s C %s %s %s %s %s %s C %s %s %s %s %s %s L %s %s Z" % (
        f(x + 6), f(y + h - 10), f(x + 10), f(y + 16), f(x + 12), f(y + 2), f(x + w - 12), f(y + 2), f(x + w - 10), f(y + 16),
        f(x + w - 10), f(y + 16), f(x + w - 8), f(y + h - 20), f(x + w - 6), f(y + h - 10), f(x + w - 6), f(y + h - 10)),
        fill="url(#%s)" % grad, stroke=OL, sw=4) +
        path("M %s %s C %s %s %s %s %s %s" % (f(x + 18), f(y + h - 16), f(x + 18), f(y + 16), f(x + 22), f(y + 10), f(x + 28), f(y + 9)),
             stroke="#ffffff", sw=4, op=0.75) +
        rect(x, y + h - 12, w, 12, rx=5, fill="url(#bump)", stroke=OL, sw=4))


# ---------------------------------------------------------------- ambulance
def ambulance():
    cid = "ambulance"
    W, H = 1010, 560
    R, cy, AR, sb = 100, 450, 114, 466
    rcx, fcx = 236, 800
    body = ("M 70 %d C 44 %d 30 %d 30 %d L 30 96 C 30 80 42 72 60 72 L 640 72 C 660 72 670 80 670 98 "
            "L 670 118 C 670 121 673 124 680 124 L 736 124 C 762 124 780 136 798 160 L 858 254 "
            "C 910 264 948 276 968 290 C 980 298 984 314 984 334 L 984 440 C 984 458 974 %d 952 %d "
            % (sb, sb, sb - 12, sb - 36, sb, sb) + arch_notch(fcx, cy, AR, sb) + " " + arch_notch(rcx, cy, AR, sb) + " Z")
    paint = ("#ffffff", "#f4f6fa", "#c9cfdd")
    cab_win = "M 690 144 L 736 144 C 752 144 764 152 774 166 L 838 256 L 690 256 Z"
    box_win = "M 470 132 L 586 132 C 592 132 596 136 596 142 L 596 206 L 470 206 Z"
    windows = [cab_win, box_win]
    shading = [
        path("M 0 400 L 1010 400 L 1010 560 L 0 560 Z", fill="#aab3c6", op=0.45),
        # red stripes
        path("M 0 300 L 1010 300 L 1010 338 L 0 338 Z", fill="url(#red)"),
        path("M 0 350 L 1010 350 L 1010 360 L 0 360 Z", fill="#e0232f"),
        path("M 0 300 L 1010 300 L 1010 306 L 0 306 Z", fill="#ffffff", op=0.35),
        path("M 0 84 L 670 84 L 670 92 L 0 92 Z", fill="#e0232f"),
        # roof highlight and cab shine
        path("M 50 76 L 650 76 L 650 82 L 50 82 Z", fill="#ffffff", op=0.9),
    ] + paint_streaks(120, 110, 460, 0.35) + paint_streaks(640, 110, 460, 0.3)
    cx_, cy_ = 262, 200
    det = [
        # box corner shading
        path("M 30 96 L 30 440", stroke="#c9cfdd", sw=14, op=0.7),
        # rear door edge + hinges
        path("M 46 96 L 46 %d" % (sb - 4), stroke=OL, sw=4, op=0.5),
        rect(30, 140, 18, 26, rx=4, fill="#8d95ab", stroke=OL, sw=3),
        rect(30, 380, 18, 26, rx=4, fill="#8d95ab", stroke=OL, sw=3),
        # box / cab seam
        path("M 670 120 L 670 %d" % (sb - 4), stroke=OL, sw=4, op=0.5),
        # side door
        path("M 452 112 L 612 112 L 612 %d L 452 %d Z" % (sb - 2, sb - 2), stroke=OL, sw=4, op=0.55),
        handle(470, 236),
        # cab door
        door_line("M 680 130 L 680 %d C 700 %d 680 %d 686 %d" % (sb - 8, sb - 8, sb - 8, sb - 8)),
        door_line("M 846 262 L 852 %d" % (sb - 80)),
        handle(700, 276),
        # cross emblem: white ring + red cross
        circ(cx_, cy_, 86, fill="#ffffff", stroke=OL, sw=5),
        path("M %s %s L %s %s L %s %s L %s %s L %s %s L %s %s L %s %s L %s %s L %s %s L %s %s L %s %s L %s %s Z" % (
            f(cx_ - 22), f(cy_ - 66), f(cx_ + 22), f(cy_ - 66), f(cx_ + 22), f(cy_ - 22), f(cx_ + 66), f(cy_ - 22),
            f(cx_ + 66), f(cy_ + 22), f(cx_ + 22), f(cy_ + 22), f(cx_ + 22), f(cy_ + 66), f(cx_ - 22), f(cy_ + 66),
            f(cx_ - 22), f(cy_ + 22), f(cx_ - 66), f(cy_ + 22), f(cx_ - 66), f(cy_ - 22), f(cx_ - 22), f(cy_ - 22)),
             fill="url(#red)", stroke=OL, sw=5),
        path("M %s %s L %s %s" % (f(cx_ - 12), f(cy_ - 56), f(cx_ - 12), f(cy_ - 30)), stroke="#ffffff", sw=5, op=0.6),
        # marker lights
        rect(640, 100, 20, 12, rx=4, fill="url(#amber)", stroke=OL, sw=3),
        rect(40, 100, 18, 12, rx=4, fill="url(#tail)", stroke=OL, sw=3),
        # fuel cap
        circ(400, 420, 14, fill="#e6e9f2", stroke=OL, sw=3),
    ]
    top = [
        # roof beacons
        dome(70, 36, 76, 42, "redl"), dome(560, 36, 76, 42, "redl"),
        rect(300, 58, 160, 16, rx=6, fill="url(#bump)", stroke=OL, sw=4),
        # tail light
        rect(26, 250, 22, 50, rx=6, fill="url(#tail)", stroke=OL, sw=4),
        # headlight
        path("M 920 290 C 950 296 974 306 982 322 L 984 344 C 952 342 926 330 910 310 Z", fill="url(#head)", stroke=OL, sw=4),
        path("M 926 298 C 946 302 962 308 972 318", stroke="#ffffff", sw=4),
        rect(950, 356, 34, 44, rx=8, fill="#3a3f55", stroke=OL, sw=4),
        path("M 956 370 L 980 370 M 956 384 L 980 384", stroke="#6c7390", sw=3),
        # bumpers
        bumper(896, sb - 58, 98, 56),
        bumper(18, sb - 56, 110, 54),
        rect(60, sb - 6, 90, 14, rx=5, fill="#5b6079", stroke=OL, sw=4),
        # big van mirror
        path("M 842 220 L 868 214", stroke=OL, sw=6),
        rect(826, 196, 24, 52, rx=8, fill="#3a3f55", stroke=OL, sw=4),
    ]
    extra = [lg("red", [(0, "#ff5a5f"), (1, "#d0142a")], 0, 0, 0, 1),
             lg("redl", [(0, "#ffb3ad"), (0.4, "#ff3b3b"), (1, "#b3121f")], 0, 0, 0, 1)]
    arches = [(fcx, cy, AR, sb), (rcx, cy, AR, sb)]
    svg = build_car(W, H, body, paint, arches, windows, streak_xs=[480, 700], shading=shading,
                    details=det, top=top, glass_top=120, glass_bot=260, extra_defs=extra,
                    window_fills=["url(#glass)", "url(#frost)"],
                    comment="white van ambulance, side view facing right; rear doors at the left")
    svg = svg.replace("</defs>", lg("frost", [(0, "#f3fbff"), (1, "#b9d3e6")], 0, 0, 0, 1) + "</defs>")
    save(cid, "body.svg", svg)
    save(cid, "wheel.svg", wheel_svg(210, R, spokes=8, style="steel", rim=("#f4f6fb", "#aab3c6"),
                                      spoke=("#e6e9f2", "#9aa1b8"), well="#3b3f57", rim_frac=0.6, nuts=6,
                                      comment="ambulance wheel"))
    ambulance_doors()
    meta(cid, W=W, H=H, wheel="ambulance/wheel.svg", wsize=210, R=R, front=(fcx, cy), rear=(rcx, cy),
         roof=(72, 30, 670), ground=550, pad=180,
         beacons="two red roof beacons drawn in body.svg: top-left (70,36) and (560,36), 76x42 each; to flash, draw police_car/siren_red.svg (80x60) at (68,16) and (558,16)",
         overlays_check=[("rear_doors_open.svg", -150, 80)],
         overlays=[("rear_doors_open.svg", "170x400; top-left at (-150, 80) in body units (it sticks out left of the body, hinge line at x=30 = body rear edge); draw on top of body.svg")])


def ambulance_doors():
    W, H = 170, 400
    defs = [lg("paint", [(0, "#ffffff"), (0.45, "#f4f6fa"), (1, "#c9cfdd")], 0, 0, 0, 1),
            lg("inner", [(0, "#dfe4ee"), (1, "#aab3c6")], 0, 0, 0, 1),
            lg("red", [(0, "#ff5a5f"), (1, "#d0142a")], 0, 0, 0, 1),
            lg("glass", [(0, "#d9f4ff"), (0.5, "#8fd3f4"), (1, "#4f9fd1")], 0, 0, 0.35, 1)]
    b = []
    # opening: dark interior strip at the rear edge of the box
    b.append(rect(150, 16, 22, 370, rx=4, fill="#3b3f57"))
    # far door (behind, slightly higher and offset)
    b.append(path("M 150 8 L 30 20 C 22 20 18 26 18 34 L 18 360 C 18 368 22 372 30 372 L 150 378 Z", fill="url(#inner)", stroke=OL, sw=5))
    # near door: outer face
    b.append(path("M 160 16 L 24 30 C 14 30 8 36 8 46 L 8 372 C 8 382 14 386 24 386 L 160 392 Z", fill="url(#paint)", stroke=OL, sw=6))
    b.append(path("M 8 220 L 160 222 L 160 258 L 8 256 Z", fill="url(#red)"))
    b.append(path("M 8 270 L 160 272 L 160 280 L 8 278 Z", fill="#e0232f"))
    b.append(path("M 30 60 L 140 52 L 140 150 L 30 154 Z", fill="url(#glass)", stroke=OL, sw=5))
    b.append(path("M 50 148 L 86 56 L 104 55 L 68 147 Z", fill="#ffffff", op=0.5))
    # small cross on the door
    cx, cy = 84, 324
    b.append(path("M %d %d h 16 v 16 h 16 v 16 h -16 v 16 h -16 v -16 h -16 v -16 h 16 Z" % (cx - 8, cy - 24), fill="url(#red)", stroke=OL, sw=4))
    b.append(rect(20, 190, 30, 12, rx=6, fill="#8d95ab", stroke=OL, sw=3))
    # hinges
    b.append(rect(150, 60, 16, 26, rx=4, fill="#8d95ab", stroke=OL, sw=3))
    b.append(rect(150, 320, 16, 26, rx=4, fill="#8d95ab", stroke=OL, sw=3))
    b.append(path("M 14 52 L 14 370", stroke="#ffffff", sw=5, op=0.8))
    save("ambulance", "rear_doors_open.svg", svg_doc(W, H, defs, b, "ambulance rear doors swung open; overlay for ambulance/body.svg, top-left at (-150,80) in body units"))



# ---------------------------------------------------------------- interior_car
INT = dict(x0=30, x1=940, sb=352, yt=198, yb=196, roof=40, cb=180, rr=312, rf=576, wb=716,
           rear=234, front=752, cy=330, AR=104, bp=470)


def interior_car():
    cid = "interior_car"
    W, H = 970, 430
    s = sedan(**INT)
    paint = ("#ff8a80", "#e8262f", "#a8141f")
    det, top = sedan_details(s, "#8c0f19", "#9a1420")
    shading = std_shading(s, "#8c0f19", W, H) + paint_streaks(350, 190, 350) + paint_streaks(610, 190, 350, 0.12)
    det += [
        # chrome window trim along the belt
        path("M %s %s L %s %s" % (f(s["cb"] + 40), f(s["belt_r"] + 2), f(s["wb"] - 50), f(s["belt_f"] + 2)), stroke="url(#chrome)", sw=5),
    ]
    arches = [(752, 330, 104, 352), (234, 330, 104, 352)]
    svg = build_car(W, H, s["body"], paint, arches, s["windows"], streak_xs=[270, 540], shading=shading,
                    details=det, top=top, glass_top=50, glass_bot=200,
                    comment="red sedan, side view facing right")
    save(cid, "body.svg", svg)
    save(cid, "wheel.svg", wheel_svg(190, 90, spokes=5, rim=("#ffffff", "#b9c0d3"), well="#2b2e44",
                                      spoke_w=(0.36, 0.26), accent="#e8262f", comment="interior_car wheel"))
    interior_overlay(s, W, H)
    meta(cid, W=W, H=H, wheel="interior_car/wheel.svg", wsize=190, R=90, front=(752, 330), rear=(234, 330),
         roof=(37, 312, 576), ground=420,
         overlays_check=[("interior.svg", 0, 0)],
         overlays=[("interior.svg", "%dx%d, same size as body.svg, drawn at (0,0) over it (covers the windows and doors): cabin cut-away x %d..%d, y %d..%d; rear bench x %d..%d, front seat x %d..%d, seat cushion tops y ~%d, steering wheel centre (%d, %d), dashboard x %d..%d" % (
             W, H, s["cb"] + 36, s["wb"] - 30, s["roof"] + 20, s["sb"] - 24, s["ax"] - 76, s["ax"] - 40 + 150, s["bp"] - 16, s["bp"] + 20 + 130,
             s["sb"] - 24 - 62 - 14, s["wb"] - 176, s["belt_f"] + 16, s["wb"] - 160, s["wb"] - 30))])


def interior_overlay(s, W, H):
    cb, rr, rf, wb, roof, bp = s["cb"], s["rr"], s["rf"], s["wb"], s["roof"], s["bp"]
    br, bf, sb = s["belt_r"], s["belt_f"], s["sb"]
    ax, fx = s["ax"], s["fx"]
    floor = sb - 24
    # cut-away outline: roof inner line on top, windscreen at the front, C-pillar at the rear, floor at the bottom
    cut = ("M %s %s C %s %s %s %s %s %s L %s %s C %s %s %s %s %s %s L %s %s C %s %s %s %s %s %s L %s %s C %s %s %s %s %s %s Z" % (
        f(cb + 36), f(br + 2), f(cb + 62), f(br - 40), f(rr - 34), f(roof + 26), f(rr + 18), f(roof + 20),
        f(rf - 14), f(roof + 20), f(rf + 30), f(roof + 26), f(wb - 96), f(bf - 50), f(wb - 44), f(bf + 2),
        f(wb - 30), f(bf + 40), f(fx + 30), f(floor - 70), f(fx + 20), f(floor - 30), f(fx), f(floor),
        f(ax), f(floor), f(ax - 16), f(floor - 30), f(ax - 40), f(br + 70), f(cb + 36), f(br + 2)))
    defs = [
        clip("cut", cut),
        lg("wall", [(0, "#6a6f8c"), (1, "#3b3f57")], 0, 0, 0, 1),
        lg("seat", [(0, "#f2dcb4"), (1, "#c79a62")], 0, 0, 1, 1),
        lg("seatd", [(0, "#d9b684"), (1, "#a87a46")], 0, 0, 1, 1),
        lg("dash", [(0, "#4b5068"), (1, "#2b2e44")], 0, 0, 0, 1),
        lg("chrome", [(0, "#ffffff"), (0.5, "#c8cedc"), (1, "#8d95ab")], 0, 0, 0, 1),
        # the body colour inside the cabin (door cards, pillar, dashboard trim, the shell's cut edge); repaint.py recolours it
        lg("paint", [(0, "#ff8a80"), (0.45, "#e8262f"), (1, "#a8141f")], 0, 0, 0, 1),
        lg("glassin", [(0, "#d9f4ff", 0.55), (1, "#8fd3f4", 0.35)], 0, 0, 0, 1),
    ]
    b = []
    b.append(path(cut, fill="url(#wall)"))
    inner = []
    # far-side windows seen through the cabin (light)
    inner.append(path(s["windows"][0], fill="url(#glassin)"))
    inner.append(path(s["windows"][1], fill="url(#glassin)"))
    # far-side B-pillar and door card
    inner.append(rect(bp - 12, roof, 24, 400, fill="url(#paint)"))
    inner.append(rect(bp - 12, roof, 24, 400, fill="#000000", op=0.3))
    card = "M 0 %s L %s %s L %s %s L 0 %s Z" % (f(br + 4), f(W), f(bf + 4), f(W), f(H), f(H))
    inner.append(path(card, fill="url(#paint)"))
    inner.append(path(card, fill="#000000", op=0.25))
    inner.append(path("M 0 %s L %s %s" % (f(br + 40), f(W), f(bf + 40)), stroke="#3b3f57", sw=6))
    # carpet
    inner.append(rect(0, floor - 26, W, 60, fill="#2b2e44"))
    inner.append(path("M 0 %s L %s %s" % (f(floor - 26), f(W), f(floor - 26)), stroke="#3f435b", sw=4))
    # dashboard
    inner.append(path("M %s %s C %s %s %s %s %s %s L %s %s C %s %s %s %s %s %s Z" % (
        f(wb - 44), f(bf + 2), f(wb - 110), f(bf - 16), f(wb - 150), f(bf - 10), f(wb - 160), f(bf + 10),
        f(wb - 150), f(bf + 64), f(wb - 110), f(bf + 80), f(wb - 60), f(bf + 80), f(wb - 30), f(bf + 60)),
        fill="url(#dash)", stroke=OL, sw=5))
    inner.append(path("M %s %s L %s %s" % (f(wb - 150), f(bf + 12), f(wb - 60), f(bf + 4)), stroke="#8fd3f4", sw=4, op=0.8))
    # painted trim along the dashboard's face
    inner.append(path("M %s %s C %s %s %s %s %s %s L %s %s C %s %s %s %s %s %s Z" % (
        f(wb - 156), f(bf + 46), f(wb - 120), f(bf + 40), f(wb - 70), f(bf + 40), f(wb - 34), f(bf + 46),
        f(wb - 36), f(bf + 60), f(wb - 70), f(bf + 54), f(wb - 120), f(bf + 54), f(wb - 152), f(bf + 60)),
        fill="url(#paint)", stroke=OL, sw=3))
    inner.append(rect(wb - 120, bf + 26, 34, 16, rx=4, fill="#1b1d2b"))
    inner.append(rect(wb - 114, bf + 30, 22, 8, rx=2, fill="#5fe0a0"))
    # pedals
    inner.append(path("M %s %s L %s %s" % (f(wb - 70), f(bf + 80), f(wb - 82), f(floor - 32)), stroke="#1b1d2b", sw=6))
    inner.append(rect(wb - 96, floor - 38, 24, 10, rx=3, fill="#8d95ab", stroke=OL, sw=3))
    # steering column + wheel (seen from the side: a tilted ring)
    swx, swy = wb - 176, bf + 16
    inner.append(path("M %s %s L %s %s" % (f(wb - 120), f(bf + 40), f(swx + 6), f(swy + 10)), stroke="#2b2e44", sw=14))
    inner.append('<g transform="translate(%s %s) rotate(-62)">%s%s%s</g>' % (
        f(swx), f(swy), ell(0, 0, 46, 12, fill="none", stroke=OL, sw=14), ell(0, 0, 46, 12, fill="none", stroke="#4b5068", sw=7),
        path("M -40 -3 L -32 -8", stroke="#ffffff", sw=3, op=0.6)))
    # gear lever between the seats
    inner.append(path("M %s %s L %s %s" % (f(bp + 170), f(floor - 28), f(bp + 178), f(floor - 78)), stroke="#2b2e44", sw=8))
    inner.append(circ(bp + 178, floor - 82, 10, fill="#1b1d2b", stroke=OL, sw=3))

    def seat(xb, wcush, top_y, col="url(#seat)", col2="url(#seatd)"):
        """side-profile seat: backrest leaning back at xb, cushion forward."""
        cy0 = floor - 62
        o = []
        # cushion
        o.append(path("M %s %s C %s %s %s %s %s %s C %s %s %s %s %s %s L %s %s C %s %s %s %s %s %s Z" % (
            f(xb + 10), f(cy0), f(xb + 50), f(cy0 - 14), f(xb + wcush - 30), f(cy0 - 14), f(xb + wcush), f(cy0 - 4),
            f(xb + wcush + 14), f(cy0 + 2), f(xb + wcush + 10), f(cy0 + 30), f(xb + wcush - 8), f(cy0 + 32),
            f(xb + 10), f(cy0 + 36), f(xb - 8), f(cy0 + 36), f(xb - 8), f(cy0 + 4), f(xb + 10), f(cy0)),
            fill=col, stroke=OL, sw=5))
        o.append(path("M %s %s C %s %s %s %s %s %s" % (f(xb + 20), f(cy0 - 2), f(xb + 60), f(cy0 - 12), f(xb + wcush - 40), f(cy0 - 12), f(xb + wcush - 10), f(cy0 - 4)),
                      stroke="#ffffff", sw=4, op=0.5))
        # backrest
        o.append(path("M %s %s C %s %s %s %s %s %s C %s %s %s %s %s %s C %s %s %s %s %s %s C %s %s %s %s %s %s Z" % (
            f(xb - 6), f(cy0 + 20), f(xb - 22), f(cy0 - 40), f(xb - 34), f(top_y + 60), f(xb - 36), f(top_y + 30),
            f(xb - 38), f(top_y + 6), f(xb + 6), f(top_y), f(xb + 12), f(top_y + 20),
            f(xb + 26), f(cy0 - 40), f(xb + 40), f(cy0 - 10), f(xb + 34), f(cy0 + 20),
            f(xb + 24), f(cy0 + 26), f(xb + 4), f(cy0 + 26), f(xb - 6), f(cy0 + 20)),
            fill=col2, stroke=OL, sw=5))
        o.append(path("M %s %s C %s %s %s %s %s %s" % (f(xb - 24), f(top_y + 40), f(xb - 16), f(top_y + 90), f(xb - 4), f(cy0 - 40), f(xb + 8), f(cy0 - 10)),
                      stroke="#ffffff", sw=4, op=0.35))
        # headrest
        o.append(rect(xb - 38, top_y - 40, 44, 36, rx=14, fill=col2, stroke=OL, sw=5))
        o.append(path("M %s %s L %s %s M %s %s L %s %s" % (f(xb - 24), f(top_y - 6), f(xb - 22), f(top_y + 6), f(xb - 8), f(top_y - 6), f(xb - 6), f(top_y + 6)),
                      stroke="#8d95ab", sw=4))
        return "".join(o)
    inner.append(seat(ax - 40, 150, 150))           # rear bench
    inner.append(seat(bp + 20, 130, 146))           # front seat
    # seat belt on the front seat
    inner.append(path("M %s %s L %s %s" % (f(bp - 2), f(roof + 40), f(bp + 40), f(floor - 70)), stroke="#23263a", sw=6, op=0.7))
    # rear parcel shelf + roof lining
    inner.append(path("M 0 %s L %s %s L %s %s L 0 %s Z" % (f(roof - 10), f(W), f(roof - 10), f(W), f(roof + 30), f(roof + 30)), fill="#8a90aa"))
    inner.append(circ(bp - 60, roof + 32, 8, fill="#fff3a6", stroke=OL, sw=3))
    b.append('<g clip-path="url(#cut)">%s</g>' % "".join(inner))
    # inner shadow along the cut edge and the cut edge itself (body shell cross-section)
    b.append(path(cut, fill="none", stroke="#000000", sw=22, op=0.18, extra='clip-path="url(#cut)"'))
    b.append(path(cut, fill="none", stroke=OL, sw=16))
    b.append(path(cut, fill="none", stroke="url(#paint)", sw=8))
    save("interior_car", "interior.svg", svg_doc(W, H, defs, b, "cut-away of the cabin for interior_car/body.svg (same size, draw at 0,0)"))



# ---------------------------------------------------------------- burnt_car
def blotch(cx, cy, r, n=11, seed=1, jag=0.35):
    """Irregular blob with cubic-smoothed jagged edge (deterministic)."""
    import random
    rnd = random.Random(seed)
    pts = []
    for i in range(n):
        a = 2 * math.pi * i / n
        rr = r * (1 - jag + 2 * jag * rnd.random())
        pts.append((cx + rr * math.cos(a), cy + rr * 0.6 * math.sin(a)))
    d = "M %s %s " % (f(pts[0][0]), f(pts[0][1]))
    for i in range(n):
        p0, p1 = pts[i], pts[(i + 1) % n]
        mx, my = (p0[0] + p1[0]) / 2, (p0[1] + p1[1]) / 2
        d += "L %s %s " % (f(mx), f(my))
    return d + "Z"


def burnt_car():
    cid = "burnt_car"
    W, H = 960, 430
    s = sedan(x0=30, x1=930, sb=352, yt=198, yb=198, roof=42, cb=176, rr=308, rf=566, wb=706,
              rear=230, front=740, cy=330, AR=104, bp=462)
    paint = ("#76635a", "#42342e", "#1c1513")
    det, top = sedan_details(s, "#0c0908", "#0c0908")
    det = [d.replace('fill="#ffffff" opacity="0.9"', 'fill="#6a5a50" opacity="0.9"') for d in det]
    # replace shiny lamps/bumpers: keep shapes but darken them afterwards
    scorch = [
        rg("sc1", [(0, "#c8662a", 0.85), (0.45, "#7a3414", 0.6), (1, "#3a1a0c", 0.0)]),
        rg("sc2", [(0, "#e0a060", 0.55), (0.5, "#8a5a3a", 0.35), (1, "#5a3a2a", 0.0)]),
        rg("soot", [(0, "#000000", 0.75), (1, "#000000", 0.0)]),
        rg("ember", [(0, "#ffb347", 0.9), (0.5, "#ff6a1a", 0.5), (1, "#ff3a00", 0.0)]),
        lg("charglass", [(0, "#2b2e44"), (1, "#0f1016")], 0, 0, 0, 1),
    ]
    shading = std_shading(s, "#000000", W, H, light="#c9a58a") + [
        # leftover faded paint low on the doors
        path("M 330 300 C 420 290 520 292 640 300 L 640 352 L 330 352 Z", fill="#6d7a8c", op=0.35),
        ell(420, 250, 150, 70, fill="url(#sc1)", op=0.7),
        ell(700, 230, 110, 60, fill="url(#sc1)", op=0.7),
        ell(150, 240, 110, 56, fill="url(#sc2)"),
        ell(560, 300, 120, 40, fill="url(#sc2)"),
        ell(820, 250, 90, 50, fill="url(#sc2)"),
        ell(460, 60, 200, 50, fill="url(#soot)"),
        ell(770, 200, 110, 40, fill="url(#soot)"),
        ell(230, 160, 120, 50, fill="url(#soot)"),
        # glowing edges where the paint burnt through
        ell(610, 262, 16, 9, fill="url(#ember)"),
        ell(300, 230, 12, 7, fill="url(#ember)"),
    ] + [path(blotch(x, y, r, seed=i + 3), fill="#0a0706", op=0.55) for i, (x, y, r) in enumerate(
        [(360, 270, 60), (520, 230, 50), (660, 290, 44), (120, 270, 40), (820, 290, 40), (430, 80, 50), (250, 130, 30), (780, 215, 36)])
    ] + [path(blotch(x, y, r, n=9, seed=i + 40), fill="#8a4a22", op=0.5) for i, (x, y, r) in enumerate(
        [(470, 300, 22), (600, 250, 18), (200, 220, 16), (870, 260, 14), (330, 220, 14)])] + [circ(x, y, r, fill="#c9a58a", op=0.35) for (x, y, r) in
         [(380, 232, 6), (402, 244, 4), (430, 226, 5), (690, 218, 5), (712, 236, 3), (160, 230, 5), (520, 280, 4), (840, 236, 4)]]
    # broken windows: dark holes with jagged glass remnants
    wins = s["windows"]
    shards = [
        # rear window remnants
        "M 220 196 L 232 160 L 250 176 L 262 150 L 282 170 L 300 140 L 320 176 L 350 160 L 366 196 Z",
        "M 432 64 L 450 64 L 450 120 L 440 96 L 432 110 Z",
        "M 300 70 L 360 64 L 340 84 L 322 78 L 310 96 Z",
        # front window remnants
        "M 474 196 L 474 150 L 494 170 L 508 132 L 530 176 L 556 150 L 572 180 L 600 160 L 630 196 Z",
        "M 474 62 L 530 62 L 506 80 L 498 72 L 480 100 L 474 90 Z",
    ]
    glass_top = [path(d, fill="#a9d6ee", op=0.8) for d in shards]
    glass_top += [path(d, fill="none", stroke=OL, sw=3) for d in shards]
    det += [
        # ash on the roof and bonnet
        path("M 330 46 C 400 34 480 34 540 44 C 520 54 470 50 440 58 C 400 52 360 60 330 46 Z", fill="#b8aea6", op=0.45),
        path("M 740 196 C 790 194 840 198 880 212 C 850 216 820 210 790 216 C 770 208 750 210 740 196 Z", fill="#b8aea6", op=0.4),
        path("M 60 200 C 100 196 140 196 170 198 C 150 206 120 204 100 210 C 84 204 70 206 60 200 Z", fill="#b8aea6", op=0.35),
        # soot drips from the window frames
        path("M 256 200 C 258 216 254 226 258 240 M 300 200 C 302 222 298 232 302 252 M 520 200 C 522 220 518 228 522 246 M 600 200 C 602 214 598 222 602 236",
             stroke="#000000", sw=8, op=0.35),
        # bubbled / melted bumper corner
        path("M 880 300 C 896 312 900 330 888 348", stroke="#000000", sw=6, op=0.4),
    ]
    # dim the lamps
    top = [t.replace('stroke="#ffffff" stroke-width="4" stroke-linejoin="round" stroke-linecap="round" opacity="0.35"', 'stroke="#ffffff" stroke-width="4" opacity="0.08"') for t in top]
    top = [t.replace("url(#tail)", "#4a2420").replace("url(#head)", "#5a5552").replace("url(#amber)", "#4a3a2a")
           .replace("url(#bump)", "#1f1a18") for t in top]
    top = [t for t in top if "mirror" not in t]
    # broken mirror stump instead of the mirror
    top = [t for t in top if 'transform="translate(652' not in t]
    top = glass_top + [path("M 508 132 L 516 110 M 300 140 L 306 118", stroke="#a9d6ee", sw=3, op=0.8),
                       path("M 250 176 L 256 190 M 556 150 L 560 170", stroke="#ffffff", sw=2, op=0.7)] + top
    arches = [(740, 330, 104, 352), (230, 330, 104, 352)]
    svg = build_car(W, H, s["body"], paint, arches, wins, streak_xs=[], shading=shading,
                    details=det, top=top, glass_top=50, glass_bot=200, extra_defs=scorch,
                    window_fills=["url(#charglass)", "url(#charglass)"], arch_col="#0c0908",
                    comment="fire-damaged sedan, side view facing right")
    # a burnt wreck has no wet-look paint highlight on the roof
    save(cid, "body.svg", svg)
    save(cid, "wheel.svg", wheel_svg(190, 90, spokes=5, rim=("#8a7a70", "#3f3430"), spoke=("#7a6a60", "#3a302c"),
                                      well="#15100f", hub=("#6a5a50", "#3a302c"), tyre=("#2a2624", "#161312"),
                                      burnt=True, comment="burnt_car wheel (scorched)"))
    meta(cid, W=W, H=H, wheel="burnt_car/wheel.svg", wsize=190, R=90, front=(740, 330), rear=(230, 330),
         roof=(39, 308, 566), ground=420,
         note="carried by tow_truck: see tow_truck below")



# ---------------------------------------------------------------- tow_truck
def tow_truck():
    cid = "tow_truck"
    W, H = 1250, 580
    R, cy, AR, sb = 105, 465, 120, 480
    rcx, fcx = 520, 1050
    body = ("M 310 %d C 290 %d 280 %d 280 %d L 280 332 C 280 320 286 314 298 314 L 840 314 "
            "L 840 146 C 840 128 852 118 870 118 L 1030 118 C 1052 118 1066 128 1078 148 L 1132 254 "
            "C 1176 260 1210 270 1228 286 C 1238 296 1242 312 1242 330 L 1242 452 C 1242 470 1232 %d 1212 %d "
            % (sb, sb, sb - 10, sb - 26, sb, sb) + arch_notch(fcx, cy, AR, sb) + " " + arch_notch(rcx, cy, AR, sb) + " Z")
    paint = ("#ff8a80", "#e8262f", "#a8141f")
    win = "M 862 140 L 1026 140 C 1040 140 1050 148 1058 160 L 1104 252 L 862 252 Z"
    shading = [
        path("M 0 410 L 1250 410 L 1250 580 L 0 580 Z", fill="#8c0f19", op=0.45),
        path("M 840 262 C 1000 262 1100 262 1240 296 L 1240 310 C 1100 276 1000 276 840 276 Z", fill="#ffffff", op=0.4),
        path("M 870 124 L 1030 124 L 1030 130 L 870 130 Z", fill="#ffffff", op=0.55),
        # deck rail (steel)
        path("M 270 314 L 850 314 L 850 338 L 270 338 Z", fill="url(#steel)"),
        path("M 270 338 L 850 338", stroke=OL, sw=4),
        # white stripe
        path("M 840 300 L 1250 300 L 1250 318 L 840 318 Z", fill="#ffffff", op=0.9),
        path("M 270 372 L 840 372 L 840 382 L 270 382 Z", fill="#ffffff", op=0.9),
    ] + paint_streaks(900, 140, 480, 0.25)
    det = [
        # tool lockers
        path("M 300 346 L 382 346 L 382 %d" % (sb - 8), stroke=OL, sw=4, op=0.5),
        path("M 660 346 L 660 %d M 660 346 L 830 346 L 830 %d" % (sb - 8, sb - 8), stroke=OL, sw=4, op=0.5),
        handle(306, 400, w=40), handle(760, 400, w=40),
        # cab door
        door_line("M 852 130 L 852 %d L 1090 %d L 1120 260" % (sb - 14, sb - 14)),
        handle(880, 290),
        # step
        rect(880, sb - 30, 120, 20, rx=6, fill="url(#steel)", stroke=OL, sw=4),
        # fuel tank
        rect(700, sb - 62, 120, 54, rx=24, fill="url(#chrome)", stroke=OL, sw=4),
        path("M 720 %d L 800 %d" % (sb - 48, sb - 48), stroke="#ffffff", sw=4, op=0.8),
    ]
    # boom: turret on the deck, arm to the rear, cable + hook
    bx0, by0, tx, ty = 720, 290, 300, 120
    ang = math.degrees(math.atan2(ty - by0, tx - bx0))
    L = math.hypot(tx - bx0, ty - by0)
    boom = ('<g transform="translate(%s %s) rotate(%s)">' % (f(bx0), f(by0), f(ang)) +
            rect(-24, -22, L + 48, 44, rx=20, fill="url(#yel)", stroke=OL, sw=6) +
            rect(20, -10, L - 40, 10, rx=5, fill="#ffffff", op=0.45) +
            "".join(path("M %s 22 L %s -22" % (f(x), f(x + 22)), stroke=OL, sw=8, op=0.85) for x in range(60, int(L) - 60, 60)) +
            "</g>")
    cyl_x0, cyl_y0 = 640, 304
    px, py = bx0 + (tx - bx0) * 0.45, by0 + (ty - by0) * 0.45
    top = [
        # headboard rack behind the cab
        rect(806, 200, 22, 114, rx=4, fill="url(#steel)", stroke=OL, sw=4),
        path("M 806 230 L 828 230 M 806 262 L 828 262", stroke=OL, sw=3),
        # exhaust stack
        rect(822, 150, 16, 160, rx=6, fill="url(#chrome)", stroke=OL, sw=4),
        rect(818, 140, 24, 18, rx=4, fill="#3a3f55", stroke=OL, sw=4),
        # hydraulic cylinder
        path("M %s %s L %s %s" % (f(cyl_x0), f(cyl_y0), f(px), f(py)), stroke=OL, sw=20),
        path("M %s %s L %s %s" % (f(cyl_x0), f(cyl_y0), f(px), f(py)), stroke="url(#chrome)", sw=11),
        # turret
        path("M 660 314 L 676 262 L 780 262 L 796 314 Z", fill="url(#steel)", stroke=OL, sw=5),
        boom,
        circ(bx0, by0, 16, fill="url(#chrome)", stroke=OL, sw=4),
        # pulley + cable + hook
        circ(tx, ty, 22, fill="url(#steel)", stroke=OL, sw=5), circ(tx, ty, 7, fill=OL),
        path("M %s %s L %s %s" % (f(tx - 20), f(ty), f(tx - 20), f(ty + 190)), stroke=OL, sw=5),
        path("M %s %s C %s %s %s %s %s %s C %s %s %s %s %s %s" % (
            f(tx - 20), f(ty + 190), f(tx - 20), f(ty + 214), f(tx - 48), f(ty + 218), f(tx - 48), f(ty + 196),
            f(tx - 48), f(ty + 196), f(tx - 48), f(ty + 196), f(tx - 44), f(ty + 190)), stroke="#8d95ab", sw=10),
        path("M %s %s C %s %s %s %s %s %s" % (f(tx - 20), f(ty + 190), f(tx - 20), f(ty + 214), f(tx - 48), f(ty + 218), f(tx - 48), f(ty + 196)),
             stroke=OL, sw=3),
        rect(tx - 30, ty + 170, 20, 22, rx=4, fill="url(#yel)", stroke=OL, sw=4),
        # wheel-lift: under-bar and cradle (car's front tyre sits in it)
        path("M 300 %d L 120 %d" % (sb - 40, sb - 40), stroke=OL, sw=22),
        path("M 300 %d L 120 %d" % (sb - 40, sb - 40), stroke="url(#yel)", sw=12),
        path("M 10 460 L 26 502 L 130 502 L 146 460", stroke=OL, sw=20),
        path("M 10 460 L 26 502 L 130 502 L 146 460", stroke="url(#yel)", sw=10),
        path("M 120 %d L 110 500" % (sb - 40), stroke=OL, sw=16),
        # rear light bar and bumper
        rect(272, 352, 16, 40, rx=5, fill="url(#tail)", stroke=OL, sw=4),
        bumper(268, sb - 50, 40, 48, shine=False),
        # cab: roof beacons, headlight, grille, bumper, mirror
        rect(880, 100, 130, 20, rx=8, fill="url(#bump)", stroke=OL, sw=4),
        dome(890, 70, 50, 38, "amberl"), dome(950, 70, 50, 38, "amberl"),
        path("M 1168 282 C 1196 288 1220 298 1232 312 L 1236 336 C 1204 334 1178 322 1160 302 Z", fill="url(#head)", stroke=OL, sw=4),
        path("M 1174 290 C 1194 294 1210 300 1222 310", stroke="#ffffff", sw=4),
        rect(1196, 350, 48, 70, rx=10, fill="url(#chrome)", stroke=OL, sw=4),
        path("M 1204 366 L 1238 366 M 1204 382 L 1238 382 M 1204 398 L 1238 398", stroke="#6c7390", sw=4),
        bumper(1160, sb - 54, 86, 52, fill="url(#chrome)"),
        path("M 1098 232 L 1124 224", stroke=OL, sw=6),
        rect(1084, 196, 26, 60, rx=8, fill="#3a3f55", stroke=OL, sw=4),
    ]
    extra = [lg("steel", [(0, "#c8cedc"), (1, "#6d7390")], 0, 0, 0, 1),
             lg("yel", [(0, "#ffe066"), (1, "#f0a500")], 0, 0, 0, 1),
             lg("amberl", [(0, "#ffe7a3"), (0.4, "#ffb01f"), (1, "#d9730a")], 0, 0, 0, 1)]
    arches = [(fcx, cy, AR, sb), (rcx, cy, AR, sb)]
    svg = build_car(W, H, body, paint, arches, [win], streak_xs=[900], shading=shading,
                    details=det, top=top, glass_top=130, glass_bot=260, extra_defs=extra,
                    comment="red tow truck with boom and wheel-lift, side view facing right")
    save(cid, "body.svg", svg)
    wb = wheel_svg(224, R, spokes=8, style="truck", rim=("#ffffff", "#aab3c6"), spoke=("#e6e9f2", "#9aa1b8"),
                   well="#3b3f57", rim_frac=0.6, nuts=8, comment="tow_truck wheel")
    save(cid, "wheel.svg", wb)
    cradle = (70, 410)
    meta(cid, W=W, H=H, wheel="tow_truck/wheel.svg", wsize=224, R=R, front=(fcx, cy), rear=(rcx, cy),
         roof=(118, 870, 1030), ground=570, pad=80,
         tow="wheel-lift cradle: burnt_car's FRONT wheel centre goes at (%d, %d) in tow_truck units (tyre resting in the yellow cradle, bottom y=500); "
             "with its rear wheel on the ground (y=570) the car is tilted nose-up by about 8 degrees (rotate the car about its front wheel centre by -7.9 deg); "
             "burnt_car's body origin is then at (%d, %d) before the tilt. Boom tip pulley (300,120); the hook hangs at about (266, 320)." % (
                 cradle[0], cradle[1], cradle[0] - 740, cradle[1] - 330),
         overlays_check=[])



# ---------------------------------------------------------------- food_truck
def burger(cx, cy, w):
    """Big burger icon centred at (cx, cy), width w (height ~0.8 w)."""
    s = w / 200.0
    o = ['<g transform="translate(%s %s) scale(%s)">' % (f(cx), f(cy), f(s))]
    # bottom bun
    o.append(path("M -92 40 L 92 40 C 96 40 98 44 96 50 C 90 70 70 76 50 76 L -50 76 C -70 76 -90 70 -96 50 C -98 44 -96 40 -92 40 Z",
                  fill="url(#bun)", stroke=OL, sw=6))
    # patty
    o.append(path("M -96 12 C -96 2 -88 -2 -78 -2 L 78 -2 C 88 -2 96 2 96 12 L 96 28 C 96 38 88 42 78 42 L -78 42 C -88 42 -96 38 -96 28 Z",
                  fill="url(#patty)", stroke=OL, sw=6))
    o.append(path("M -70 12 L -40 12 M -10 20 L 30 20 M 50 10 L 76 10", stroke="#2a1208", sw=5, op=0.5))
    # cheese
    o.append(path("M -100 -6 L 100 -6 L 100 0 L 60 0 L 44 22 L 28 0 L -20 0 L -36 26 L -52 0 L -100 0 Z", fill="#ffc21a", stroke=OL, sw=5))
    # lettuce
    o.append(path("M -104 -8 C -96 -22 -86 -4 -76 -18 C -66 -4 -56 -22 -46 -8 C -36 -22 -26 -4 -16 -18 C -6 -4 4 -22 14 -8 "
                  "C 24 -22 34 -4 44 -18 C 54 -4 64 -22 74 -8 C 84 -22 94 -4 104 -16 L 104 -6 L -104 -6 Z",
                  fill="#5fd35f", stroke=OL, sw=5))
    # tomato
    o.append(rect(-90, -26, 180, 12, rx=6, fill="#ff4d4d", stroke=OL, sw=5))
    # top bun
    o.append(path("M -98 -26 C -100 -80 -50 -110 0 -110 C 50 -110 100 -80 98 -26 Z", fill="url(#bun)", stroke=OL, sw=6))
    o.append(path("M -70 -60 C -60 -84 -36 -96 -10 -98", stroke="#ffffff", sw=8, op=0.55))
    for (x, y, a) in [(-50, -70, -30), (-14, -86, 10), (24, -72, -20), (56, -58, 25), (-30, -46, 15), (10, -52, -10), (70, -38, 0), (-72, -40, 40)]:
        o.append('<ellipse cx="%s" cy="%s" rx="7" ry="4" fill="#fff6dc" transform="rotate(%s %s %s)"/>' % (f(x), f(y), f(a), f(x), f(y)))
    o.append("</g>")
    return "".join(o)


# paint colours of the food-truck level's spray guns: (light, base, dark)
FOOD_VAN_PAINTS = {
    "red": ("#ffa3a3", "#f0414f", "#a81f33"),
    "yellow": ("#fff0a0", "#ffc21a", "#d98a06"),
    "green": ("#b8f5c4", "#34c76a", "#1b7f45"),
    "purple": ("#dcc6ff", "#9466f0", "#5a34ad"),
}


def food_van():
    """The same truck before its conversion: a plain box van, no hatch, awning or sign; and the van in
    each paint colour of the level, the layers the paint gun reveals."""
    food_truck("food_van", plain=True)
    for name, paint in FOOD_VAN_PAINTS.items():
        food_truck("food_van", plain=True, paint=paint, fname="body_%s.svg" % name)


def food_truck_painted():
    """The finished truck in each paint colour of the level, as the completion picture shows it."""
    for name, paint in FOOD_VAN_PAINTS.items():
        food_truck("food_truck", paint=paint, fname="body_%s.svg" % name)


def food_truck(cid="food_truck", plain=False, paint=None, fname="body.svg"):
    W, H = 1010, 560
    R, cy, AR, sb = 100, 450, 114, 466
    rcx, fcx = 236, 800
    body = ("M 70 %d C 44 %d 30 %d 30 %d L 30 146 C 30 130 42 122 60 122 L 660 122 C 680 122 690 130 690 148 "
            "L 690 160 C 690 164 694 166 700 166 L 736 166 C 762 166 780 176 798 198 L 858 262 "
            "C 910 272 948 282 968 296 C 980 304 984 318 984 338 L 984 440 C 984 458 974 %d 952 %d "
            % (sb, sb, sb - 12, sb - 36, sb, sb) + arch_notch(fcx, cy, AR, sb) + " " + arch_notch(rcx, cy, AR, sb) + " Z")
    paint = paint or ("#9fe3ff", "#38b6f5", "#1c7cc9")
    cab_win = "M 702 184 L 736 184 C 752 184 764 190 774 202 L 840 264 L 702 264 Z"
    windows = [cab_win]
    shading = [
        path("M 0 400 L 1010 400 L 1010 560 L 0 560 Z", fill="#155f9c", op=0.45),
        # cream wave band under the counter
        path("M 0 356 C 120 336 240 376 360 356 C 480 336 600 376 720 356 C 840 336 900 366 1010 350 L 1010 392 C 900 408 840 378 720 398 "
             "C 600 418 480 378 360 398 C 240 418 120 378 0 398 Z", fill="#fff3d6"),
        path("M 0 398 C 120 378 240 418 360 398 C 480 378 600 418 720 398 C 840 378 900 408 1010 392 L 1010 404 C 900 420 840 390 720 410 "
             "C 600 430 480 390 360 410 C 240 430 120 390 0 410 Z", fill="#ff5c8a"),
        path("M 40 128 L 650 128 L 650 136 L 40 136 Z", fill="#ffffff", op=0.7),
    ] + paint_streaks(60, 140, 460, 0.22) + paint_streaks(880, 140, 460, 0.22)
    hx0, hx1, hy0, hy1 = 196, 580, 186, 330
    det = [
        # box / cab seam, cab door
        path("M 690 160 L 690 %d" % (sb - 4), stroke=OL, sw=4, op=0.5),
        door_line("M 700 172 L 700 %d L 852 %d L 852 270" % (sb - 10, sb - 10)),
        handle(716, 286),
        # rear door line + hinge
        path("M 48 140 L 48 %d" % (sb - 4), stroke=OL, sw=4, op=0.5),
        # small icons: drink cup and fries on the rear panel
        path("M 86 214 L 150 214 L 142 300 L 94 300 Z", fill="#ff5c8a", stroke=OL, sw=5),
        path("M 90 240 L 146 240", stroke="#ffffff", sw=6),
        rect(82, 202, 72, 14, rx=6, fill="#ffffff", stroke=OL, sw=4),
        path("M 124 202 L 136 168", stroke=OL, sw=6), path("M 124 202 L 136 168", stroke="#ffc21a", sw=3),
        # fries on the front panel
        path("M 612 230 L 614 196 L 624 196 L 624 232 M 630 230 L 634 186 L 644 188 L 640 232 M 646 230 L 654 194 L 664 196 L 656 232",
             fill="#ffd36b", stroke=OL, sw=4),
        path("M 604 226 L 672 226 L 662 300 L 614 300 Z", fill="#ff4d4d", stroke=OL, sw=5),
        circ(638, 262, 14, fill="#ffffff"),
    ]
    hatch = [
        # serving hatch: dark interior with shelves and lamp
        rect(hx0, hy0, hx1 - hx0, hy1 - hy0, rx=10, fill="url(#inside)", stroke=OL, sw=6),
        rect(hx0 + 20, hy0 + 44, hx1 - hx0 - 40, 10, rx=3, fill="#8d95ab"),
        rect(hx0 + 30, hy0 + 20, 26, 24, rx=4, fill="#ff5c8a"), rect(hx0 + 64, hy0 + 14, 22, 30, rx=4, fill="#ffc21a"),
        rect(hx0 + 96, hy0 + 22, 30, 22, rx=4, fill="#5fd35f"),
        rect(hx1 - 130, hy0 + 16, 70, 28, rx=4, fill="#fff3d6", stroke=OL, sw=3),
        circ(hx1 - 114, hy0 + 30, 6, fill="#ff5c8a"), circ(hx1 - 96, hy0 + 30, 6, fill="#ffc21a"), circ(hx1 - 78, hy0 + 30, 6, fill="#5fd35f"),
        path("M %d %d L %d %d" % ((hx0 + hx1) / 2, hy0, (hx0 + hx1) / 2, hy0 + 70), stroke=OL, sw=3),
        path("M %d %d C %d %d %d %d %d %d Z" % ((hx0 + hx1) / 2 - 22, hy0 + 88, (hx0 + hx1) / 2 - 22, hy0 + 62, (hx0 + hx1) / 2 + 22, hy0 + 62, (hx0 + hx1) / 2 + 22, hy0 + 88),
             fill="#ffd36b", stroke=OL, sw=3),
        ell((hx0 + hx1) / 2, hy0 + 96, 34, 12, fill="#fff3a6", op=0.35),
        # counter
        path("M %d %d L %d %d L %d %d L %d %d Z" % (hx0 - 16, hy1 - 6, hx1 + 16, hy1 - 6, hx1 + 30, hy1 + 14, hx0 - 30, hy1 + 14),
             fill="url(#steel)", stroke=OL, sw=5),
        path("M %d %d L %d %d" % (hx0 - 4, hy1 + 2, hx1 + 4, hy1 + 2), stroke="#ffffff", sw=3, op=0.8),
        # ketchup + mustard bottles on the counter
        path("M 226 %d L 226 %d C 226 %d 232 %d 236 %d L 236 %d L 240 %d L 240 %d C 244 %d 250 %d 250 %d L 250 %d Z" % (
            hy1 - 6, hy1 - 40, hy1 - 46, hy1 - 48, hy1 - 50, hy1 - 60, hy1 - 60, hy1 - 50, hy1 - 48, hy1 - 46, hy1 - 40, hy1 - 6),
             fill="#ff4d4d", stroke=OL, sw=3),
        path("M 262 %d L 262 %d C 262 %d 268 %d 272 %d L 272 %d L 276 %d L 276 %d C 280 %d 286 %d 286 %d L 286 %d Z" % (
            hy1 - 6, hy1 - 40, hy1 - 46, hy1 - 48, hy1 - 50, hy1 - 60, hy1 - 60, hy1 - 50, hy1 - 48, hy1 - 46, hy1 - 40, hy1 - 6),
             fill="#ffc21a", stroke=OL, sw=3),
    ]
    if plain:
        det = det[:5]
    else:
        det = hatch + det
    # awning over the hatch: striped canopy with scalloped edge and struts
    ax0, ax1, ay0, ay1 = hx0 - 30, hx1 + 30, 150, 206
    stripes = []
    n = 8
    sw_ = (ax1 - ax0) / float(n)
    for i in range(n):
        col = "#ff5c8a" if i % 2 == 0 else "#ffffff"
        x = ax0 + i * sw_
        stripes.append(path("M %s %s L %s %s L %s %s C %s %s %s %s %s %s Z" % (
            f(x), f(ay0), f(x + sw_), f(ay0), f(x + sw_), f(ay1), f(x + sw_), f(ay1 + 22), f(x), f(ay1 + 22), f(x), f(ay1)), fill=col))
    scal = "M %s %s L %s %s L %s %s " % (f(ax0), f(ay1), f(ax0), f(ay0), f(ax1), f(ay0)) + "L %s %s " % (f(ax1), f(ay1))
    for i in range(n, 0, -1):
        x = ax0 + i * sw_
        scal += "C %s %s %s %s %s %s " % (f(x), f(ay1 + 22), f(x - sw_), f(ay1 + 22), f(x - sw_), f(ay1))
    scal += "Z"
    awning = [
        path("M %s %s L %s %s M %s %s L %s %s" % (f(ax0 + 20), f(ay1 + 6), f(hx0 + 6), f(hy0 + 60), f(ax1 - 20), f(ay1 + 6), f(hx1 - 6), f(hy0 + 60)),
             stroke="#8d95ab", sw=6),
        rect(ax0 - 8, ay0 - 12, ax1 - ax0 + 16, 16, rx=6, fill="url(#steel)", stroke=OL, sw=4),
    ] + stripes + [
        path(scal, fill="none", stroke=OL, sw=5),
        path("M %s %s L %s %s" % (f(ax0 + 6), f(ay0 + 8), f(ax1 - 6), f(ay0 + 8)), stroke="#ffffff", sw=4, op=0.5),
        # roof sign: big burger on posts
        rect(296, 96, 12, 30, fill="#5b6079", stroke=OL, sw=3), rect(412, 96, 12, 30, fill="#5b6079", stroke=OL, sw=3),
        burger(360, 52, 170),
    ]
    top = ([] if plain else awning) + [
        # roof vent
        rect(540, 100, 80, 24, rx=6, fill="url(#steel)", stroke=OL, sw=4),
        path("M 556 108 L 604 108 M 556 116 L 604 116", stroke=OL, sw=2, op=0.6),
        # lamps / bumpers / mirror
        rect(26, 250, 22, 50, rx=6, fill="url(#tail)", stroke=OL, sw=4),
        path("M 920 296 C 950 302 974 312 982 328 L 984 350 C 952 348 926 336 910 316 Z", fill="url(#head)", stroke=OL, sw=4),
        path("M 926 304 C 946 308 962 314 972 324", stroke="#ffffff", sw=4),
        rect(950, 362, 34, 40, rx=8, fill="#3a3f55", stroke=OL, sw=4),
        bumper(896, sb - 58, 98, 56),
        bumper(18, sb - 56, 110, 54),
        path("M 842 226 L 868 220", stroke=OL, sw=6),
        rect(826, 204, 24, 52, rx=8, fill="#3a3f55", stroke=OL, sw=4),
    ]
    extra = [lg("inside", [(0, "#4b5068"), (1, "#23263a")], 0, 0, 0, 1),
             lg("steel", [(0, "#eef1f7"), (1, "#8d95ab")], 0, 0, 0, 1),
             lg("bun", [(0, "#ffc870"), (1, "#e08a2a")], 0, 0, 0, 1),
             lg("patty", [(0, "#8a4a26"), (1, "#5a2a12")], 0, 0, 0, 1)]
    arches = [(fcx, cy, AR, sb), (rcx, cy, AR, sb)]
    svg = build_car(W, H, body, paint, arches, windows, streak_xs=[720], shading=shading,
                    details=det, top=top, glass_top=170, glass_bot=270, extra_defs=extra,
                    comment="plain box van before its food-truck fit-out, side view facing right" if plain else
                    "food truck with serving hatch, awning and burger sign, side view facing right")
    DY = 46
    svg = warp_svg(svg, lambda x: DY).replace('height="560" viewBox="0 0 1010 560"', 'height="606" viewBox="0 0 1010 606"')
    save(cid, fname, svg)
    if fname != "body.svg":
        return
    if plain:  # the van keeps the food truck's wheels
        return
    save(cid, "wheel.svg", wheel_svg(210, R, spokes=6, rim=("#ffffff", "#b9c0d3"), well="#2b2e44", accent="#ff5c8a",
                                      spoke_w=(0.34, 0.22), rim_frac=0.6, comment="food_truck wheel"))
    meta(cid, W=W, H=H + DY, wheel="food_truck/wheel.svg", wsize=210, R=R, front=(fcx, cy + DY), rear=(rcx, cy + DY),
         roof=(122 + DY, 30, 690), ground=550 + DY,
         hatch="serving hatch opening x %d..%d, y %d..%d (counter top y=%d); awning above it x %d..%d, y %d..%d; burger sign on the roof, bbox about (270,0)..(450,160)" % (
             hx0, hx1, hy0 + DY, hy1 + DY, hy1 - 6 + DY, ax0, ax1, ay0 - 12 + DY, ay1 + 22 + DY))



# ---------------------------------------------------------------- oil_car
OIL_HINGE = (686, 168)
OIL_BONNET_TOP = "M 686 168 C 756 172 836 180 882 196 C 896 202 906 210 912 220"


def oil_car():
    cid = "oil_car"
    W, H = 950, 430
    R, cy = 90, 330
    rx_, fx_ = 222, 736
    AR, sill = 104, 352
    body = ("M 70 352 C 46 352 34 340 34 318 L 34 250 C 34 228 40 210 54 196 L 112 96 "
            "C 126 70 150 52 196 44 C 300 28 440 28 534 40 C 568 44 594 62 622 94 L 686 168 "
            "C 756 172 836 180 882 196 C 906 206 918 226 918 254 L 918 322 C 918 342 906 352 884 352 "
            + arch_notch(fx_, cy, AR, 352) + " " + arch_notch(rx_, cy, AR, 352) + " L 70 352 Z")
    windows = [
        "M 104 180 L 150 104 C 160 86 174 74 196 70 L 232 66 L 246 180 Z",
        "M 268 180 L 258 64 L 430 58 L 430 180 Z",
        "M 452 180 L 452 58 L 516 60 C 540 62 560 74 578 96 L 642 180 Z",
    ]
    paint = ("#ffffff", "#c5ccd8", "#7f899c")
    shading = [
        path("M 0 290 C 300 282 600 282 950 290 L 950 430 L 0 430 Z", fill="#5d6780", op=0.4),
        path("M 40 198 C 300 188 600 186 900 206 L 900 216 C 600 198 300 200 40 212 Z", fill="#ffffff", op=0.6),
        path("M 200 52 C 300 38 430 36 520 48 L 516 56 C 430 46 300 46 204 60 Z", fill="#ffffff", op=0.8),
    ] + paint_streaks(300, 190, 350, 0.3) + paint_streaks(560, 190, 350, 0.22)
    det = [
        path("M 50 224 C 300 214 600 212 905 228", stroke="#6d7790", sw=3, op=0.6),
        # five-door layout
        door_line("M 248 68 L 258 180 L 258 336 C 300 338 330 338 340 336"),
        door_line("M 441 58 L 441 338"),
        door_line("M 628 336 L 650 180"),
        handle(372, 206), handle(462, 206),
        # bonnet shut line (the bonnet that opens)
        door_line("M 700 186 C 770 190 840 198 884 214 C 896 220 904 228 910 236", sw=3, op=0.45),
        # fuel cap
        circ(150, 228, 14, fill="url(#paint)", stroke=OL, sw=3),
        # rear wiper
        path("M 86 164 L 126 110", stroke=OL, sw=5),
        circ(86, 166, 5, fill=OL),
        # sill crease
        path("M 330 330 L 628 330", stroke="#5d6780", sw=4, op=0.5),
    ]
    top = [
        # roof spoiler
        path("M 150 50 C 170 40 200 36 230 36 L 232 48 C 204 50 178 56 158 66 Z", fill="#3a3f55", stroke=OL, sw=4),
        path("M 34 216 C 36 208 42 200 54 196 L 74 196 C 76 218 74 240 68 262 L 34 262 Z", fill="url(#tail)", stroke=OL, sw=4),
        path("M 42 210 L 62 208", stroke="#ffffff", sw=4, op=0.7),
        path("M 858 202 C 884 206 906 216 914 234 L 916 250 C 894 250 870 242 852 224 Z", fill="url(#head)", stroke=OL, sw=4),
        path("M 866 210 C 882 212 894 218 902 226", stroke="#ffffff", sw=5),
        path("M 880 264 L 914 264 L 914 280 L 884 280 Z", fill="url(#amber)", stroke=OL, sw=3),
        bumper(838, 300, 88, 50), rect(888, 288, 26, 10, rx=5, fill=OL, op=0.7),
        bumper(26, 300, 92, 50),
        mirror(640, 152),
    ]
    svg = build_car(W, H, body, paint, [(fx_, cy, AR, 352), (rx_, cy, AR, 352)], windows,
                    streak_xs=[150, 320, 480], shading=shading, details=det, top=top,
                    glass_top=55, glass_bot=182, comment="silver hatchback, side view facing right")
    save(cid, "body.svg", svg)
    save(cid, "wheel.svg", wheel_svg(190, 90, spokes=7, rim=("#ffffff", "#aab3c6"), well="#3b3f57",
                                      spoke_w=(0.26, 0.14), comment="oil_car wheel"))
    bonnet_open(W, H)
    meta(cid, W=W, H=H, wheel="oil_car/wheel.svg", wsize=190, R=90, front=(fx_, cy), rear=(rx_, cy),
         roof=(30, 196, 534), ground=420,
         overlays_check=[("bonnet_open.svg", 0, 0)],
         overlays=[("bonnet_open.svg", "%dx%d, same size as body.svg, drawn at (0,0) over it: raised bonnet (opened 50 deg about the hinge) + visible engine bay; "
                    "hinge point (%d, %d) in body units (rear edge of the bonnet, at the windscreen base); closed bonnet front edge at (912, 220); "
                    "raised front edge at about (%d, %d); engine bay with the yellow oil filler cap at about (790, 166)" % (W, H, OIL_HINGE[0], OIL_HINGE[1], META["oil_car"]["bonnet_tip"][0], META["oil_car"]["bonnet_tip"][1]))])


def bonnet_open(W, H):
    hx, hy = OIL_HINGE
    ang = -50
    tip = (hx + (912 - hx) * math.cos(math.radians(ang)) - (220 - hy) * math.sin(math.radians(ang)),
           hy + (912 - hx) * math.sin(math.radians(ang)) + (220 - hy) * math.cos(math.radians(ang)))
    META.setdefault("oil_car", {})["bonnet_tip"] = tip
    defs = [lg("paint", [(0, "#ffffff"), (0.45, "#c5ccd8"), (1, "#7f899c")], 0, 0, 0, 1),
            lg("under", [(0, "#8d95ab"), (1, "#5b6079")], 0, 0, 0, 1),
            lg("bay", [(0, "#2b2e44"), (1, "#15171f")], 0, 0, 0, 1),
            lg("eng", [(0, "#8d95ab"), (1, "#4b5068")], 0, 0, 0, 1),
            lg("cap", [(0, "#ffe066"), (1, "#f0a500")], 0, 0, 0, 1)]
    b = []
    # engine bay: where the bonnet was, the fender top sits a bit lower and the engine shows
    bay = ("M 686 168 C 756 172 836 180 882 196 C 896 202 906 210 912 220 L 900 222 "
           "C 880 214 840 208 780 204 C 740 202 712 200 696 196 Z")
    b.append(path(bay, fill="url(#bay)"))
    # engine block + parts peeking above the fender line
    b.append(path("M 730 204 L 736 182 C 738 176 744 174 750 174 L 840 178 C 848 178 852 184 852 190 L 852 210 Z", fill="url(#eng)", stroke=OL, sw=4))
    b.append(path("M 750 186 L 836 188", stroke="#ffffff", sw=3, op=0.5))
    # oil filler cap (yellow) and dipstick loop
    b.append(rect(776, 164, 28, 16, rx=5, fill="url(#cap)", stroke=OL, sw=4))
    b.append(rect(784, 158, 12, 8, rx=3, fill="url(#cap)", stroke=OL, sw=3))
    b.append(path("M 862 206 L 866 174", stroke=OL, sw=5))
    b.append(ell(867, 168, 9, 7, fill="none", stroke=OL, sw=8))
    b.append(ell(867, 168, 9, 7, fill="none", stroke="#ffc21a", sw=4))
    # battery
    b.append(rect(700, 180, 34, 24, rx=4, fill="#3a3f55", stroke=OL, sw=4))
    b.append(rect(704, 174, 8, 8, rx=2, fill="#ff4d4d", stroke=OL, sw=2))
    b.append(rect(722, 174, 8, 8, rx=2, fill="#23263a", stroke=OL, sw=2))
    # coolant tank
    b.append(rect(858, 190, 34, 22, rx=6, fill="#e6f2ff", stroke=OL, sw=3))
    b.append(rect(860, 200, 30, 10, rx=3, fill="#4fc3ff"))
    # fender top lip in paint colour
    b.append(path("M 696 196 C 712 200 740 202 780 204 C 840 208 880 214 900 222", stroke=OL, sw=10))
    b.append(path("M 696 196 C 712 200 740 202 780 204 C 840 208 880 214 900 222", stroke="#dfe4ee", sw=5))
    # prop rod
    b.append(path("M 892 222 L %s %s" % (f(tip[0] - 40), f(tip[1] + 44)), stroke=OL, sw=7))
    b.append(path("M 892 222 L %s %s" % (f(tip[0] - 40), f(tip[1] + 44)), stroke="#c8cedc", sw=3))
    # raised bonnet panel (rotated about the hinge): underside visible + painted top edge
    panel = ("M 686 168 C 756 172 836 180 882 196 C 896 202 906 210 912 220 C 906 228 898 230 890 226 "
             "C 850 210 790 196 700 188 Z")
    b.append('<g transform="rotate(%s %s %s)">' % (ang, hx, hy) +
             path(panel, fill="url(#under)", stroke=OL, sw=5) +
             path("M 700 182 C 780 188 840 198 890 216", stroke="#3b3f57", sw=4, op=0.6) +
             path("M 686 168 C 756 172 836 180 882 196 C 896 202 906 210 912 220", stroke=OL, sw=14) +
             path("M 686 168 C 756 172 836 180 882 196 C 896 202 906 210 912 220", stroke="url(#paint)", sw=8) +
             path("M 700 170 C 760 174 830 182 870 194", stroke="#ffffff", sw=3, op=0.9) +
             "</g>")
    b.append(circ(hx, hy, 6, fill="#8d95ab", stroke=OL, sw=3))
    save("oil_car", "bonnet_open.svg", svg_doc(W, H, defs, b, "raised bonnet + engine bay for oil_car/body.svg (same size, draw at 0,0); hinge at (%d,%d)" % (hx, hy)))


def shared():
    save("shared", "wheel.svg", wheel_svg(190, 90, spokes=5, rim=("#ffffff", "#b9c0d3"), well="#3b3f57",
                                         comment="shared car wheel, radius 90"))
    save("shared", "wheel_big.svg", wheel_svg(230, 110, spokes=8, style="truck", rim=("#ffffff", "#aab3c6"),
                                             spoke=("#e6e9f2", "#9aa1b8"), well="#3b3f57", rim_frac=0.6, nuts=8,
                                             comment="shared truck wheel, radius 110"))


ALL = [shared, yellow_car, dented_car, green_car, police_car, orange_car, autowash_car, heavy_car, ambulance, interior_car, burnt_car, tow_truck, food_truck, food_truck_painted, food_van, oil_car]

def _body_points(svgtext):
    import re
    d = re.search(r'<path id="body" d="([^"]*)"', svgtext).group(1)
    toks = re.findall(r'[MLCZ]|-?\d+(?:\.\d+)?', d)
    pts, i, cur, cmd = [], 0, None, None
    while i < len(toks):
        t = toks[i]
        if t in "MLCZ":
            cmd = t; i += 1
            if t == "Z":
                continue
        if cmd in "ML":
            cur = (float(toks[i]), float(toks[i + 1])); pts.append(cur); i += 2
        else:
            p = [float(v) for v in toks[i:i + 6]]; i += 6
            for k in range(1, 17):
                s = k / 16.0
                pts.append(((1 - s) ** 3 * cur[0] + 3 * (1 - s) ** 2 * s * p[0] + 3 * (1 - s) * s * s * p[2] + s ** 3 * p[4],
                            (1 - s) ** 3 * cur[1] + 3 * (1 - s) ** 2 * s * p[1] + 3 * (1 - s) * s * s * p[3] + s ** 3 * p[5]))
            cur = (p[4], p[5])
    return pts


NAMES = [("yellow_car", "cheerful yellow compact hatchback"), ("dented_car", "blue-grey sedan with a dents overlay"),
         ("green_car", "green sporty coupe"), ("police_car", "black-and-white police sedan, star emblem on the front door"),
         ("orange_car", "orange muscle car (bigger rear wheels)"), ("autowash_car", "turquoise family SUV"),
         ("heavy_car", "wide purple old-school sedan, lowered and sagging"), ("ambulance", "white van ambulance, red stripes and cross"),
         ("interior_car", "red sedan with a cabin cut-away overlay"), ("burnt_car", "fire-damaged sedan (arrives on the tow truck)"),
         ("tow_truck", "red tow truck with boom and wheel-lift (carries burnt_car)"),
         ("food_truck", "sky-blue food truck with serving hatch, awning and burger sign"),
         ("oil_car", "silver five-door hatchback with an opening bonnet")]


def write_md():
    L = []
    L.append("# Vehicle art")
    L.append("")
    L.append("All numbers are in SVG user units = canvas units of the 1080 x 1920 portrait reference canvas. "
             "Every vehicle is drawn from the side, facing RIGHT (front at the right, rear at the left), "
             "in `assets/art/cars/<id>/`. `(x, y)` is measured from the top-left corner of that vehicle's `body.svg`, y down.")
    L.append("")
    L.append("## How to put a vehicle together")
    L.append("")
    L.append("1. Draw `body.svg` at the vehicle position (its top-left corner is the body origin).")
    L.append("2. Draw the wheels ON TOP of the body, each centred on its wheel centre (wheel file top-left = centre - size/2) and spun about its centre. "
             "The body's wheel arches are dark cut-outs a little larger than the tyres, so the dark gap shows around the top of each tyre. "
             "(Drawing wheels behind the body would hide their top half under the dark arch.)")
    L.append("3. Overlays go on top of the body (and wheels) at the positions given below.")
    L.append("4. `ground y` is where the tyres touch the road (wheel centre y + radius).")
    L.append("5. The physics outline is the single closed `<path id=\"body\">` in `body.svg` (only M/L/C/Z commands, absolute, no self-intersections); "
             "it includes the arch notches. Its bounding box is listed as `body path bbox`.")
    L.append("6. The game draws shadows; there are none in these files.")
    L.append("")
    L.append("Wheel radius = outer edge of the tyre (incl. outline). Wheel files are square with the wheel centred.")
    L.append("Shared wheels, free for any vehicle: `shared/wheel.svg` (190 x 190, radius 90) and `shared/wheel_big.svg` (230 x 230, radius 110).")
    L.append("")
    L.append("## Summary")
    L.append("")
    L.append("| id | body.svg | rear wheel centre | front wheel centre | wheel file (size, radius) | ground y | roof top y (x range) |")
    L.append("| --- | --- | --- | --- | --- | --- | --- |")
    info = {}
    for cid, desc in NAMES:
        m = META[cid]
        t = open("%s/%s/body.svg" % (ART, cid)).read()
        pts = _body_points(t)
        xs = [p[0] for p in pts]; ys = [p[1] for p in pts]
        top = min(ys)
        flat = [p[0] for p in pts if p[1] <= top + 6]
        info[cid] = (min(xs), max(xs), top, max(ys), min(flat), max(flat))
        wr = m.get("wheel_rear", m["wheel"]); wsr = m.get("wsize_rear", m["wsize"]); rr_ = m.get("R_rear", m["R"])
        wf = "`%s` (%d, r %d)" % (m["wheel"], m["wsize"], m["R"])
        if wr != m["wheel"]:
            wf = "front `%s` (%d, r %d); rear `%s` (%d, r %d)" % (m["wheel"], m["wsize"], m["R"], wr, wsr, rr_)
        L.append("| `%s` | %d x %d | (%d, %d) | (%d, %d) | %s | %d | %d (x %d..%d) |" % (
            cid, m["W"], m["H"], m["rear"][0], m["rear"][1], m["front"][0], m["front"][1], wf,
            m["front"][1] + m["R"], round(top), round(min(flat)), round(max(flat))))
    L.append("")
    L.append("## Per vehicle")
    for cid, desc in NAMES:
        m = META[cid]
        x0, x1, top, bot, fx0, fx1 = info[cid]
        L.append("")
        L.append("### `%s` - %s" % (cid, desc))
        L.append("")
        L.append("- body.svg: %d x %d; body path bbox x %d..%d, y %d..%d" % (m["W"], m["H"], round(x0), round(x1), round(top), round(bot)))
        if "wheel_rear" in m:
            L.append("- front wheel: `%s` (%d x %d, radius %d), centre (%d, %d)" % (m["wheel"], m["wsize"], m["wsize"], m["R"], m["front"][0], m["front"][1]))
            L.append("- rear wheel: `%s` (%d x %d, radius %d), centre (%d, %d)" % (m["wheel_rear"], m["wsize_rear"], m["wsize_rear"], m["R_rear"], m["rear"][0], m["rear"][1]))
        else:
            L.append("- wheels: `%s` (%d x %d, radius %d); rear centre (%d, %d), front centre (%d, %d)" % (
                m["wheel"], m["wsize"], m["wsize"], m["R"], m["rear"][0], m["rear"][1], m["front"][0], m["front"][1]))
        L.append("- ground y: %d" % (m["front"][1] + m["R"]))
        L.append("- roof top: y %d, flat part x %d..%d" % (round(top), round(fx0), round(fx1)))
        if "roof_rails" in m:
            L.append("- roof rails drawn on top of the roof, top y %d" % m["roof_rails"])
        for o in m.get("overlays", []):
            L.append("- overlay `%s`: %s" % (o[0], o[1]))
        for k in ("beacons", "hatch", "tow", "note"):
            if k in m:
                L.append("- %s: %s" % (k, m[k]))
    L.append("")
    L.append("## Source")
    L.append("")
    L.append("`_src/` holds the Python 3 scripts (standard library only) that write every SVG here and in `assets/art/people/`, and this file: "
             "`python3 assets/art/cars/_src/cars.py` and `python3 assets/art/cars/_src/people.py`. `_src/` is not a vehicle.")
    L.append("")
    L.append("## Customers (`assets/art/people/`)")
    L.append("")
    L.append("`customer_man.svg`, `customer_woman.svg`, `customer_heavy.svg`, `police_officer.svg`, `paramedic.svg`, `chef.svg`: 420 x 620 each, "
             "upper body facing the viewer, waving with the raised hand at the viewer's right (hand centre about (360, 236)); "
             "the head centre is about (196, 222) (the heavy man's (196, 228)), and the torso runs off the bottom edge.")
    write(ART + "/cars.md", "\n".join(L) + "\n")


if __name__ == "__main__":
    names = sys.argv[1:]
    for fn in ALL:
        if not names or fn.__name__ in names:
            fn()
    if not names:
        write_md()
