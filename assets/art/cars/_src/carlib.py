from lib import *

GLASS = ("#d9f4ff", "#8fd3f4", "#4f9fd1")


def streaks(xs, top, bot, slant=0.45, widths=(34, 16), op=(0.55, 0.4)):
    """Diagonal white highlight bands (to be clipped to glass or paint)."""
    out = []
    h = bot - top
    for x in xs:
        w1, w2 = widths
        dx = h * slant
        out.append(path("M %s %s L %s %s L %s %s L %s %s Z" % (
            f(x), f(bot), f(x + dx), f(top), f(x + dx + w1), f(top), f(x + w1), f(bot)), fill="#ffffff", op=op[0]))
        x2 = x + w1 + 14
        out.append(path("M %s %s L %s %s L %s %s L %s %s Z" % (
            f(x2), f(bot), f(x2 + dx), f(top), f(x2 + dx + w2), f(top), f(x2 + w2), f(bot)), fill="#ffffff", op=op[1]))
    return out


def build_car(W, H, body_d, paint, arches, windows, streak_xs=(), glass=GLASS,
              shading=(), details=(), top=(), belt=None, extra_defs=(), comment=None,
              lower_shade=0.0, window_stroke=6, body_stroke=7, glass_top=None, glass_bot=None,
              window_fills=None, paint_grad=None, arch_col=DARK):
    """paint = (light, base, dark). Layers: paint body, clipped shading, arches, details,
    windows, outline, top."""
    defs = []
    if paint_grad is None:
        defs.append(lg("paint", [(0, paint[0]), (0.45, paint[1]), (1, paint[2])], 0, 0, 0, 1))
    else:
        defs.append(paint_grad)
    defs.append(lg("glass", [(0, glass[0]), (0.5, glass[1]), (1, glass[2])], 0, 0, 0.35, 1))
    defs.append(clip("bodyclip", body_d))
    if windows:
        defs.append('<clipPath id="glassclip">%s</clipPath>' % "".join('<path d="%s"/>' % w for w in windows))
    defs.extend(COMMON_DEFS)
    defs.extend(extra_defs)
    b = []
    b.append(path(body_d, fill="url(#paint)", pid="body"))
    if shading:
        b.append('<g clip-path="url(#bodyclip)">%s</g>' % "".join(shading))
    for (cx, cy, r, sill) in arches:
        b.append(arch_fill(cx, cy, r, sill, fill=arch_col))
        b.append(arch_lip(cx, cy, r, sill, width=12, color="#000000", opacity=0.16))
    b.extend(details)
    for i, w in enumerate(windows):
        fill = "url(#glass)" if not window_fills else window_fills[i]
        b.append(path(w, fill=fill))
    if windows and streak_xs:
        tops = glass_top if glass_top is not None else 0
        bots = glass_bot if glass_bot is not None else H
        b.append('<g clip-path="url(#glassclip)">%s</g>' % "".join(streaks(streak_xs, tops, bots)))
    for w in windows:
        b.append(path(w, fill="none", stroke=OL, sw=window_stroke))
    b.append(path(body_d, fill="none", stroke=OL, sw=body_stroke))
    b.extend(top)
    return svg_doc(W, H, defs, b, comment)


def door_line(d, sw=4, op=0.55):
    return path(d, stroke=OL, sw=sw, op=op)


def handle(x, y, w=46, h=13, col="#ffffff", base=None):
    base = base or "#00000033"
    return (rect(x, y, w, h, rx=h / 2, fill="#000000", op=0.22) +
            rect(x + 3, y - 1, w - 6, h - 4, rx=(h - 4) / 2, fill=col, op=0.9) +
            rect(x, y, w, h, rx=h / 2, fill="none", stroke=OL, sw=3))


COMMON_DEFS = [
    lg("tail", [(0, "#ff8a7a"), (1, "#d11f2e")], 0, 0, 0, 1),
    lg("head", [(0, "#ffffff"), (1, "#ffe680")], 0, 0, 1, 1),
    lg("bump", [(0, "#5b6079"), (1, "#34384e")], 0, 0, 0, 1),
    lg("chrome", [(0, "#ffffff"), (0.5, "#c8cedc"), (1, "#8d95ab")], 0, 0, 0, 1),
    lg("amber", [(0, "#ffd36b"), (1, "#ff8f1a")], 0, 0, 0, 1),
]


def bumper(x, y, w, h, fill="url(#bump)", shine=True):
    s = rect(x, y, w, h, rx=min(h / 2.0, 22), fill=fill, stroke=OL, sw=5)
    if shine:
        s += path("M %s %s L %s %s" % (f(x + 14), f(y + 13), f(x + w - 14), f(y + 13)), stroke="#ffffff", sw=4, op=0.35)
    return s


def mirror(x, y, fill="url(#paint)", s=1.0):
    d = "M 0 0 C 6 -14 30 -16 40 -4 L 44 18 C 30 24 10 24 0 18 Z"
    return ('<g transform="translate(%s %s) scale(%s)">' % (f(x), f(y), f(s)) +
            path(d, fill=fill, stroke=OL, sw=5) +
            path("M 8 0 C 14 -6 26 -7 32 -2", stroke="#ffffff", sw=4, op=0.7) + "</g>")


def sedan(x0=30, x1=930, sb=352, yt=200, yb=196, roof=40, cb=170, rr=300, rf=560, wb=700,
          rear=230, front=740, cy=330, AR=104, bp=455, fastback=False, trunk_rise=14, nose=None,
          cy_r=None, cy_f=None, AR_r=None, AR_f=None):
    """Generic three-box body. Returns dict with body path, windows, belt, lines."""
    belt_r, belt_f = yt - trunk_rise, yb - 6
    n = []
    n.append("M %s %s" % (f(x0 + 34), f(sb)))
    n.append("C %s %s %s %s %s %s" % (f(x0 + 10), f(sb), f(x0), f(sb - 12), f(x0), f(sb - 36)))
    n.append("L %s %s" % (f(x0), f(yt + 34)))
    n.append("C %s %s %s %s %s %s" % (f(x0), f(yt + 10), f(x0 + 12), f(yt), f(x0 + 44), f(yt - 4)))
    if fastback:
        n.append("C %s %s %s %s %s %s" % (f(cb - 20), f(yt - 14), f(cb + 40), f(roof + 60), f(rr), f(roof + 4)))
    else:
        n.append("L %s %s" % (f(cb), f(belt_r)))
        n.append("C %s %s %s %s %s %s" % (f(cb + 34), f(belt_r - 40), f(rr - 50), f(roof + 8), f(rr), f(roof + 2)))
    n.append("C %s %s %s %s %s %s" % (f(rr + 80), f(roof - 5), f(rf - 80), f(roof - 5), f(rf), f(roof + 2)))
    n.append("C %s %s %s %s %s %s" % (f(rf + 44), f(roof + 8), f(wb - 60), f(yb - 40), f(wb), f(yb - 6)))
    if nose is None:
        n.append("C %s %s %s %s %s %s" % (f(wb + 100), f(yb - 2), f(x1 - 60), f(yb + 4), f(x1 - 16), f(yb + 24)))
        n.append("C %s %s %s %s %s %s" % (f(x1 - 2), f(yb + 32), f(x1), f(yb + 48), f(x1), f(yb + 70)))
    else:
        n.append(nose)
    n.append("L %s %s" % (f(x1), f(sb - 36)))
    n.append("C %s %s %s %s %s %s" % (f(x1), f(sb - 12), f(x1 - 10), f(sb), f(x1 - 34), f(sb)))
    cy_r = cy if cy_r is None else cy_r
    cy_f = cy if cy_f is None else cy_f
    AR_r = AR if AR_r is None else AR_r
    AR_f = AR if AR_f is None else AR_f
    n.append(arch_notch(front, cy_f, AR_f, sb))
    n.append(arch_notch(rear, cy_r, AR_r, sb))
    n.append("Z")
    body = " ".join(n)
    gr = 22  # glass inset
    if fastback:
        wr = ("M %s %s C %s %s %s %s %s %s L %s %s L %s %s Z" % (
            f(cb + 70), f(belt_r + 2), f(cb + 110), f(belt_r - 30), f(rr - 40), f(roof + 30), f(rr + 10), f(roof + 24),
            f(bp - 11), f(roof + 20), f(bp - 11), f(belt_r + 2)))
    else:
        wr = ("M %s %s C %s %s %s %s %s %s L %s %s L %s %s Z" % (
            f(cb + 40), f(belt_r + 2), f(cb + 66), f(belt_r - 36), f(rr - 30), f(roof + 28), f(rr + 20), f(roof + 22),
            f(bp - 11), f(roof + 20), f(bp - 11), f(belt_r + 2)))
    wf = ("M %s %s L %s %s L %s %s C %s %s %s %s %s %s Z" % (
        f(bp + 11), f(belt_f + 2), f(bp + 11), f(roof + 20), f(rf - 14), f(roof + 22),
        f(rf + 30), f(roof + 28), f(wb - 96), f(belt_f - 50), f(wb - 50), f(belt_f + 2)))
    ax = rear + AR_r + 14   # rear door start
    fx = front - AR_f - 12  # front door end
    lines = {
        "doors": ("M %s %s L %s %s C %s %s %s %s %s %s L %s %s" % (
            f(ax), f(belt_r + 4), f(ax), f(sb - 16), f(ax + 100), f(sb - 12), f(fx - 100), f(sb - 12), f(fx), f(sb - 16),
            f(wb - 34), f(belt_f + 4))),
        "bpillar": "M %s %s L %s %s" % (f(bp), f(roof + 4), f(bp), f(sb - 14)),
    }
    return dict(body=body, windows=[wr, wf], belt_r=belt_r, belt_f=belt_f, lines=lines, roof=roof,
                x0=x0, x1=x1, sb=sb, yt=yt, yb=yb, rr=rr, rf=rf, bp=bp, cb=cb, wb=wb, ax=ax, fx=fx)


def std_shading(s, dark, W, H, light="#ffffff"):
    roof, rr, rf = s["roof"], s["rr"], s["rf"]
    br, bf = s["belt_r"], s["belt_f"]
    sb = s["sb"]
    return [
        path("M 0 %s C %s %s %s %s %s %s L %s %s L 0 %s Z" % (
            f(sb - 62), f(W * 0.3), f(sb - 70), f(W * 0.6), f(sb - 70), f(W), f(sb - 62), f(W), f(H), f(H)), fill=dark, op=0.45),
        path("M 0 %s C %s %s %s %s %s %s L %s %s C %s %s %s %s 0 %s Z" % (
            f(br + 12), f(W * 0.3), f(br + 4), f(W * 0.6), f(bf + 2), f(W), f(bf + 14),
            f(W), f(bf + 26), f(W * 0.6), f(bf + 14), f(W * 0.3), f(br + 16), f(br + 26)), fill=light, op=0.42),
        path("M %s %s C %s %s %s %s %s %s L %s %s C %s %s %s %s %s %s Z" % (
            f(rr + 10), f(roof + 9), f(rr + 80), f(roof + 1), f(rf - 80), f(roof + 1), f(rf - 10), f(roof + 8),
            f(rf - 14), f(roof + 15), f(rf - 80), f(roof + 8), f(rr + 80), f(roof + 8), f(rr + 10), f(roof + 17)),
             fill=light, op=0.55),
    ]


def paint_streaks(x, top, bot, op=0.17):
    return [path("M %s %s L %s %s L %s %s L %s %s Z" % (f(x), f(bot), f(x + 90), f(top), f(x + 122), f(top), f(x + 32), f(bot)),
                 fill="#ffffff", op=op),
            path("M %s %s L %s %s L %s %s L %s %s Z" % (f(x + 44), f(bot), f(x + 134), f(top), f(x + 146), f(top), f(x + 56), f(bot)),
                 fill="#ffffff", op=op * 0.8)]
