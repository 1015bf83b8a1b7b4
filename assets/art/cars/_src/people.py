"""Friendly cartoon customers: upper body, facing the viewer, waving with the raised right hand."""
import math, sys
from lib import *

import os
OUT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "people"))
W, H = 420, 620


def merged(parts, fill, sw=12, stroke=OL):
    """Draw several shapes as one silhouette: outlines first, fills on top."""
    o = []
    for kind, args in parts:
        o.append(_shape(kind, args, fill="none", stroke=stroke, sw=sw))
    for kind, args in parts:
        o.append(_shape(kind, args, fill=fill, stroke=None, sw=0))
    return "".join(o)


def _shape(kind, a, fill, stroke, sw):
    if kind == "path":
        return path(a, fill=fill, stroke=stroke, sw=sw)
    if kind == "ell":
        return ell(*a, fill=fill, stroke=stroke, sw=sw)
    if kind == "circ":
        return circ(*a, fill=fill, stroke=stroke, sw=sw)
    if kind == "line":  # thick round line: (x0,y0,x1,y1,width)
        x0, y0, x1, y1, w = a
        if fill == "none":
            return ('<path d="M %s %s L %s %s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round"/>'
                    % (f(x0), f(y0), f(x1), f(y1), stroke, f(w + sw)))
        return ('<path d="M %s %s L %s %s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round"/>'
                % (f(x0), f(y0), f(x1), f(y1), fill, f(w)))
    if kind == "rect":
        x, y, w_, h_, rx = a
        return rect(x, y, w_, h_, rx=rx, fill=fill, stroke=stroke, sw=sw)
    raise ValueError(kind)


def hand_parts(cx, cy, s=1.0, tilt=-12):
    """Open waving hand (palm to viewer, fingers up). Returns merged-part list."""
    parts = []
    r = math.radians(tilt)

    def rot(x, y):
        return (cx + (x * math.cos(r) - y * math.sin(r)) * s, cy + (x * math.sin(r) + y * math.cos(r)) * s)
    # fingers as round lines
    for (fx, l) in [(-21, 44), (-7, 52), (7, 50), (21, 42)]:
        x0, y0 = rot(fx, -10)
        x1, y1 = rot(fx * 1.12, -10 - l)
        parts.append(("line", (x0, y0, x1, y1, 15 * s)))
    # thumb
    x0, y0 = rot(-20, 10)
    x1, y1 = rot(-46, -12)
    parts.append(("line", (x0, y0, x1, y1, 16 * s)))
    px, py = rot(0, 4)
    parts.append(("ell", (px, py, 31 * s, 30 * s)))
    return parts


def person(name, skin, skin_dark, shirt, shirt_dark, hair=None, hair_col="#5a3a22", iris="#6b4a2a",
           back_hair=None, front_hair=None, hat=None, torso_extra=(), face_extra=(), head_rx=110, head_ry=118,
           head_cy=222, torso_w=1.0, lashes=False, brows=True, beard=None, mouth="smile", neck_w=64,
           sleeve=None, comment=""):
    defs = [
        rg("skin", [(0, shade(skin, 0.18)), (0.7, skin), (1, skin_dark)], cx=0.4, cy=0.35, r=0.7),
        lg("shirt", [(0, shade(shirt, 0.15)), (0.5, shirt), (1, shirt_dark)], 0, 0, 0.3, 1),
        lg("hair", [(0, shade(hair_col, 0.25)), (1, shade(hair_col, -0.25))], 0, 0, 0.3, 1),
        lg("sleeve", [(0, shade(sleeve or shirt, 0.15)), (1, shade(sleeve or shirt, -0.2))], 0, 0, 1, 1),
    ]
    cx, cy = 196, head_cy
    b = []
    if back_hair:
        b.append(back_hair)
    # --- torso
    tw = torso_w
    L, Rr = 196 - 150 * tw, 196 + 150 * tw
    torso = ("M %s 640 L %s 490 C %s 440 %s 414 %s 404 L %s 392 C %s 420 %s 420 %s 392 L %s 404 "
             "C %s 414 %s 440 %s 490 L %s 620 Z" % (
                 f(L - 4), f(L), f(L + 2), f(L + 40), f(L + 90), f(cx - neck_w / 2 - 4), f(cx - 30), f(cx + 30), f(cx + neck_w / 2 + 4),
                 f(Rr - 90), f(Rr - 40), f(Rr - 2), f(Rr), f(Rr + 4)))
    # raised arm (viewer's right) behind the torso edge
    sh = (Rr - 30, 440)
    el = (min(Rr + 36, 376), 388)
    wr = (min(Rr + 30, 366), 304)
    hc = (wr[0] - 4, 254)
    arm_parts = [("line", (sh[0], sh[1], el[0], el[1], 58)), ("line", (el[0], el[1], wr[0], wr[1], 44))]
    tl = []  # torso layer (lifted a little so the neck stays short)
    tl.append(merged([arm_parts[1]] + hand_parts(hc[0], hc[1]), "url(#skin)"))
    tl.append(merged([arm_parts[0]], "url(#sleeve)"))
    # cuff
    tl.append(path("M %s %s L %s %s" % (f(el[0] - 28), f(el[1] - 2), f(el[0] + 28), f(el[1] - 8)), stroke=OL, sw=5, op=0.5))
    # wave motion marks
    tl.append(path("M %s %s C %s %s %s %s %s %s" % (f(hc[0] - 70), f(hc[1] - 40), f(hc[0] - 84), f(hc[1] - 20), f(hc[0] - 84), f(hc[1] + 6), f(hc[0] - 72), f(hc[1] + 24)),
                  stroke=OL, sw=6, op=0.6))
    tl.append(path("M %s %s C %s %s %s %s %s %s" % (f(hc[0] - 92), f(hc[1] - 28), f(hc[0] - 102), f(hc[1] - 12), f(hc[0] - 102), f(hc[1] + 4), f(hc[0] - 94), f(hc[1] + 16)),
                  stroke=OL, sw=5, op=0.4))
    # neck
    b.append(path("M %s %s L %s %s C %s %s %s %s %s %s L %s %s Z" % (
        f(cx - neck_w / 2), f(cy + 80), f(cx - neck_w / 2), f(400), f(cx - 20), f(422), f(cx + 20), f(422), f(cx + neck_w / 2), f(400),
        f(cx + neck_w / 2), f(cy + 80)), fill="url(#skin)", stroke=OL, sw=6))
    b.append(path("M %s %s C %s %s %s %s %s %s" % (f(cx - neck_w / 2 + 2), f(cy + 104), f(cx - 10), f(cy + 124), f(cx + 10), f(cy + 124), f(cx + neck_w / 2 - 2), f(cy + 104)),
                  stroke=skin_dark, sw=12, op=0.6))
    tl.append(path(torso, fill="url(#shirt)", stroke=OL, sw=7))
    # torso shading: side shadow and chest highlight
    defs.append('<clipPath id="torsoclip"><path d="%s"/></clipPath>' % torso)
    tl.append('<g clip-path="url(#torsoclip)">%s%s</g>' % (
        path("M %s 420 C %s 500 %s 560 %s 620 L 420 620 L 420 420 Z" % (f(Rr - 40), f(Rr - 30), f(Rr - 40), f(Rr - 60)), fill=shirt_dark, op=0.45),
        path("M %s 440 C %s 430 %s 432 %s 446" % (f(L + 30), f(L + 60), f(L + 90), f(L + 110)), stroke="#ffffff", sw=8, op=0.35)))
    # down arm seam (viewer's left)
    tl.append(path("M %s 470 C %s 520 %s 570 %s 620" % (f(L + 44), f(L + 50), f(L + 52), f(L + 50)), stroke=OL, sw=5, op=0.5))
    tl.extend(torso_extra)
    b.append('<g transform="translate(0 -18)">%s</g>' % "".join(tl))
    # --- head
    for ex in (-1, 1):
        b.append(ell(cx + ex * (head_rx - 4), cy + 12, 22, 30, fill="url(#skin)", stroke=OL, sw=6))
        b.append(ell(cx + ex * (head_rx - 2), cy + 14, 9, 15, fill=skin_dark, op=0.6))
    b.append(ell(cx, cy, head_rx, head_ry, fill="url(#skin)", stroke=OL, sw=7))
    if beard:
        b.append(beard)
    # cheeks
    b.append(ell(cx - 68, cy + 48, 22, 13, fill="#ff6b7a", op=0.35))
    b.append(ell(cx + 68, cy + 48, 22, 13, fill="#ff6b7a", op=0.35))
    # eyes
    for ex in (-1, 1):
        x = cx + ex * 42
        y = cy + 4
        b.append(ell(x, y, 27, 33, fill="#ffffff", stroke=OL, sw=5))
        b.append(ell(x + 3, y + 5, 18, 22, fill=iris))
        b.append(ell(x + 3, y + 6, 10, 12, fill="#1b1d2b"))
        b.append(circ(x - 4, y - 3, 7, fill="#ffffff"))
        b.append(circ(x + 9, y + 13, 3, fill="#ffffff"))
        if lashes:
            ox = x + ex * 24
            b.append(path("M %s %s L %s %s M %s %s L %s %s" % (f(ox), f(y - 16), f(ox + ex * 12), f(y - 24), f(ox - ex * 4), f(y - 24),
                                                            f(ox + ex * 4), f(y - 34)), stroke=OL, sw=5))
        if brows:
            b.append(path("M %s %s C %s %s %s %s %s %s" % (f(x - 22), f(y - 44), f(x - 10), f(y - 56), f(x + 10), f(y - 56), f(x + 22), f(y - 46)),
                          stroke=shade(hair_col, -0.2), sw=9))
    # nose
    b.append(path("M %s %s C %s %s %s %s %s %s" % (f(cx - 8), f(cy + 36), f(cx - 2), f(cy + 46), f(cx + 12), f(cy + 46), f(cx + 12), f(cy + 36)),
                  stroke=skin_dark, sw=6))
    # mouth
    my = cy + 62
    if mouth == "smile":
        m = "M %s %s C %s %s %s %s %s %s C %s %s %s %s %s %s Z" % (
            f(cx - 36), f(my), f(cx - 20), f(my + 8), f(cx + 20), f(my + 8), f(cx + 36), f(my),
            f(cx + 30), f(my + 44), f(cx - 30), f(my + 44), f(cx - 36), f(my))
        b.append(path(m, fill="#8a2236", stroke=OL, sw=5))
        b.append(ell(cx, my + 28, 17, 8, fill="#ff7f8f"))
        b.append(path("M %s %s C %s %s %s %s %s %s" % (f(cx - 26), f(my + 5), f(cx - 10), f(my + 12), f(cx + 10), f(my + 12), f(cx + 26), f(my + 5)),
                      stroke="#ffffff", sw=6))
    else:
        b.append(path("M %s %s C %s %s %s %s %s %s" % (f(cx - 30), f(my + 4), f(cx - 14), f(my + 24), f(cx + 14), f(my + 24), f(cx + 30), f(my + 4)),
                      stroke=OL, sw=7))
    b.extend(face_extra)
    if front_hair:
        b.append(front_hair)
    if hat:
        b.append(hat)
    write("%s/%s.svg" % (OUT, name), svg_doc(W, H, defs, b, comment))


def star(cx, cy, r, fill="url(#gold)"):
    return path(star_path(cx, cy, r, r * 0.45), fill=fill, stroke=OL, sw=4)


def build_all():
    # ------------------------------------------------ customer_man
    hair = ("M 90 226 C 76 140 120 92 196 90 C 262 88 310 120 306 214 C 296 182 282 166 262 160 "
            "C 244 172 196 174 168 156 C 140 160 112 182 98 232 Z")
    quiff = "M 150 120 C 160 84 220 70 254 96 C 236 92 214 96 206 112 C 190 100 166 106 150 120 Z"
    person("customer_man", skin="#f6c9a0", skin_dark="#d99a6c", shirt="#2ec4b6", shirt_dark="#13867d",
           hair_col="#6b3f1f", iris="#3f7fbf",
           front_hair=path(hair, fill="url(#hair)", stroke=OL, sw=6) + path(quiff, fill="url(#hair)", stroke=OL, sw=5) +
           path("M 130 130 C 150 112 180 104 206 106", stroke="#ffffff", sw=5, op=0.35),
           torso_extra=[
               # t-shirt collar + pocket
               path("M 162 396 C 176 428 216 428 230 396", stroke="#0f6e67", sw=10),
               rect(92, 470, 60, 58, rx=8, fill="none", stroke="#0f6e67", sw=5),
               path("M 92 486 L 152 486", stroke="#0f6e67", sw=4),
           ], comment="customer man, waving")

    # ------------------------------------------------ customer_woman
    back = path("M 92 200 C 70 110 140 70 200 72 C 280 72 330 120 316 220 C 326 300 344 360 330 430 "
                "C 300 446 250 440 230 420 L 170 420 C 150 440 96 446 70 430 C 56 360 78 290 92 200 Z",
                fill="url(#hair)", stroke=OL, sw=6)
    bangs = path("M 86 210 C 80 120 140 84 206 86 C 270 88 316 128 310 212 C 300 170 280 150 256 140 "
                 "C 230 170 180 180 140 172 C 160 160 170 150 176 136 C 150 150 110 176 86 210 Z",
                 fill="url(#hair)", stroke=OL, sw=6)
    shine = path("M 222 100 C 250 100 276 114 290 136", stroke="#ffffff", sw=6, op=0.35)
    person("customer_woman", skin="#ffd7bd", skin_dark="#e6a882", shirt="#a66cff", shirt_dark="#6a35c9",
           hair_col="#c8582a", iris="#3f9a5f", lashes=True, back_hair=back, front_hair=bangs + shine,
           torso_extra=[
               path("M 158 396 C 170 450 222 450 234 396", fill="#ffd7bd", stroke=OL, sw=5),
               path("M 158 396 C 170 450 222 450 234 396", stroke="#6a35c9", sw=4, op=0.5),
               circ(196, 452, 9, fill="#ffd36b", stroke=OL, sw=3),
           ],
           face_extra=[circ(86, 262, 8, fill="#ffd36b", stroke=OL, sw=3), circ(306, 262, 8, fill="#ffd36b", stroke=OL, sw=3)],
           comment="customer woman, waving")

    # ------------------------------------------------ customer_heavy
    cap = (path("M 78 190 C 74 110 130 70 200 70 C 274 70 322 112 318 190 Z", fill="#ff7a1a", stroke=OL, sw=6) +
           path("M 200 72 L 200 186", stroke="#c84f0a", sw=4, op=0.6) +
           path("M 70 192 C 120 170 280 170 330 192 C 336 206 326 214 312 212 C 250 198 150 198 88 212 C 74 214 64 206 70 192 Z",
                fill="#ff9b45", stroke=OL, sw=6) +
           circ(200, 72, 9, fill="#ff9b45", stroke=OL, sw=4) +
           path("M 110 120 C 130 96 160 86 190 84", stroke="#ffffff", sw=6, op=0.4))
    beard = (path("M 92 250 C 96 330 150 350 196 350 C 242 350 296 330 300 250 C 286 290 260 300 240 296 "
                  "C 226 290 166 290 152 296 C 132 300 106 290 92 250 Z", fill="#7a4a2a", stroke=OL, sw=5) +
             path("M 150 278 C 170 268 222 268 242 278", stroke="#7a4a2a", sw=14))
    person("customer_heavy", skin="#e0a878", skin_dark="#b57446", shirt="#e8453c", shirt_dark="#a8201f",
           hair_col="#5a3a22", iris="#5a3a22", head_rx=126, head_ry=122, head_cy=228, torso_w=1.22, neck_w=100,
           beard=beard, hat=cap,
           torso_extra=[
               # flannel checks
               '<g clip-path="url(#torsoclip)" opacity="0.35">' + "".join(
                   path("M %d 380 L %d 620" % (x, x), stroke="#5a0f10", sw=10) for x in range(20, 420, 44)) + "".join(
                   path("M 0 %d L 420 %d" % (y, y), stroke="#5a0f10", sw=10) for y in range(420, 620, 44)) + "</g>",
               path("M 196 420 L 196 620", stroke="#5a0f10", sw=5, op=0.6),
               circ(196, 470, 6, fill="#ffffff", stroke=OL, sw=2), circ(196, 530, 6, fill="#ffffff", stroke=OL, sw=2),
               circ(196, 590, 6, fill="#ffffff", stroke=OL, sw=2),
               # belly curve
               path("M 80 560 C 140 600 252 600 312 560", stroke="#5a0f10", sw=5, op=0.35),
           ], comment="big friendly man, waving")

    # ------------------------------------------------ police_officer
    pcap = (path("M 82 170 C 70 110 120 78 200 76 C 280 78 330 110 318 170 Z", fill="url(#navy)", stroke=OL, sw=6) +
            path("M 78 168 L 322 168 L 322 196 L 78 196 Z", fill="#1b1d2b", stroke=OL, sw=5) +
            path("M 80 190 C 130 226 270 226 320 190 C 300 212 260 222 200 224 C 140 222 100 212 80 190 Z", fill="#1b1d2b", stroke=OL, sw=5) +
            path("M 92 180 L 308 180", stroke="#ffd36b", sw=4) +
            star(200, 136, 24) +
            path("M 110 122 C 130 100 160 92 190 90", stroke="#ffffff", sw=6, op=0.3))
    phair = path("M 90 226 C 84 180 88 150 96 140 L 304 140 C 312 150 316 180 310 226 C 300 196 290 176 280 170 L 120 170 C 110 176 100 196 90 226 Z",
                 fill="url(#hair)", stroke=OL, sw=5)
    person("police_officer", skin="#a8704a", skin_dark="#7a4a2a", shirt="#3f5fae", shirt_dark="#23397a",
           hair_col="#2b1d14", iris="#3b2414", front_hair=phair, hat='<g transform="translate(0 -34)">%s</g>' % pcap,
           torso_extra=[
               path("M 160 396 L 196 440 L 232 396", fill="#eef1f7", stroke=OL, sw=5),
               path("M 188 430 L 204 430 L 210 500 L 196 516 L 182 500 Z", fill="#1b1d2b", stroke=OL, sw=4),
               star(122, 480, 22),
               rect(250, 464, 56, 40, rx=6, fill="none", stroke="#23397a", sw=5),
               path("M 250 478 L 306 478", stroke="#23397a", sw=4),
               # epaulettes
               path("M 70 420 L 130 404 L 136 420 L 78 438 Z", fill="#23397a", stroke=OL, sw=4),
               rect(186, 550, 20, 20, rx=4, fill="#ffd36b", stroke=OL, sw=3),
           ], comment="police officer, waving")

    # ------------------------------------------------ paramedic
    bun = circ(200, 76, 38, fill="url(#hair)", stroke=OL, sw=6)
    mhair = path("M 88 226 C 78 130 130 96 200 94 C 270 96 320 130 310 226 C 300 186 286 168 262 160 "
                 "C 230 150 170 150 140 160 C 116 168 98 190 88 226 Z", fill="url(#hair)", stroke=OL, sw=6)
    tie = path("M 176 100 C 186 110 214 110 224 100", stroke="#e0232f", sw=10)
    person("paramedic", skin="#f3c29b", skin_dark="#d08e62", shirt="#1f9e8f", shirt_dark="#0f6a5f",
           hair_col="#2b2230", iris="#5a3a22", lashes=True, back_hair=bun, front_hair=mhair + tie,
           torso_extra=[
               path("M 162 396 L 196 436 L 230 396", fill="#0f6a5f", stroke=OL, sw=5),
               # reflective stripes
               '<g clip-path="url(#torsoclip)">' +
               path("M 0 520 L 420 520 L 420 546 L 0 546 Z", fill="#e9f5d0") +
               path("M 0 526 L 420 526 L 420 540 L 0 540 Z", fill="#c9d6e6") +
               path("M 0 520 L 420 520 M 0 546 L 420 546", stroke=OL, sw=4) + "</g>",
               # plain cross patch
               circ(130, 468, 28, fill="#ffffff", stroke=OL, sw=4),
               path("M 122 450 L 138 450 L 138 460 L 148 460 L 148 476 L 138 476 L 138 486 L 122 486 L 122 476 L 112 476 L 112 460 L 122 460 Z",
                    fill="#e0232f", stroke=OL, sw=3),
               # radio
               rect(256, 450, 30, 48, rx=6, fill="#3a3f55", stroke=OL, sw=4),
               path("M 280 450 L 280 430", stroke=OL, sw=5),
           ], comment="paramedic, waving")

    # ------------------------------------------------ chef
    toque = (path("M 116 150 C 80 140 74 84 118 72 C 124 30 186 20 204 52 C 226 20 292 34 288 82 C 330 94 320 150 284 150 Z",
                  fill="url(#white)", stroke=OL, sw=6) +
             path("M 112 130 L 288 130 L 290 176 C 230 166 170 166 110 176 Z", fill="url(#white)", stroke=OL, sw=6) +
             path("M 150 84 C 160 70 176 64 190 64 M 240 76 C 252 72 266 76 272 86", stroke="#ffffff", sw=6, op=0.9) +
             path("M 160 134 L 160 160 M 200 134 L 200 160 M 240 134 L 240 160", stroke="#c9cfdd", sw=4))
    chair = path("M 92 232 C 86 200 94 184 110 176 L 128 176 C 112 190 106 206 104 232 Z M 300 232 C 306 200 298 184 282 176 L 264 176 C 280 190 286 206 288 232 Z",
                 fill="url(#hair)", stroke=OL, sw=5)
    moust = path("M 196 268 C 180 256 152 258 140 272 C 150 270 160 274 168 280 C 180 284 192 280 196 274 C 200 280 212 284 224 280 "
                 "C 232 274 242 270 252 272 C 240 258 212 256 196 268 Z", fill="#6b3f1f", stroke=OL, sw=4)
    person("chef", skin="#ffd2b0", skin_dark="#e29c74", shirt="#ffffff", shirt_dark="#c9cfdd", hair_col="#6b3f1f",
           iris="#3f7fbf", front_hair=chair, hat=toque, face_extra=[moust], sleeve="#f4f6fa",
           torso_extra=[
               path("M 162 396 C 170 424 222 424 230 396 L 216 440 C 200 446 188 446 176 440 Z", fill="#e0232f", stroke=OL, sw=5),
               path("M 176 440 L 162 470 L 188 452 Z M 216 440 L 230 470 L 204 452 Z", fill="#e0232f", stroke=OL, sw=4),
               # double-breasted buttons
               path("M 196 450 C 240 470 270 500 286 540 L 286 620", stroke="#c9cfdd", sw=5),
               circ(236, 480, 7, fill="#c9cfdd", stroke=OL, sw=3), circ(156, 480, 7, fill="#c9cfdd", stroke=OL, sw=3),
               circ(236, 530, 7, fill="#c9cfdd", stroke=OL, sw=3), circ(156, 530, 7, fill="#c9cfdd", stroke=OL, sw=3),
               circ(236, 580, 7, fill="#c9cfdd", stroke=OL, sw=3), circ(156, 580, 7, fill="#c9cfdd", stroke=OL, sw=3),
           ], comment="chef, waving")


def fix_defs():
    """Inject the few shared gradients the characters use (gold, navy, white)."""
    import glob
    extra = (lg("gold", [(0, "#ffe27a"), (1, "#e0a020")], 0, 0, 0, 1) +
             lg("navy", [(0, "#4b6cc0"), (1, "#23397a")], 0, 0, 0, 1) +
             lg("white", [(0, "#ffffff"), (1, "#d5dae6")], 0, 0, 0, 1))
    for fn in glob.glob(OUT + "/*.svg"):
        t = open(fn).read()
        if 'id="gold"' not in t:
            t = t.replace("</defs>", extra + "</defs>", 1)
            open(fn, "w").write(t)


if __name__ == "__main__":
    build_all()
    fix_defs()
