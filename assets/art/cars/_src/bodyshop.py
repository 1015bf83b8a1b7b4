"""Body-shop layers for the dented car (960x430, drawn over body.svg at 0,0): the filler patches, rough
and sanded, and the gloss the polisher brings up. Run from this folder: python3 bodyshop.py."""
import os, random
HERE = os.path.dirname(os.path.abspath(__file__))
CAR = os.path.join(os.path.dirname(HERE), 'dented_car')
INK = '#23263a'
# patches over the dents and scratches in the repair close-up: centre, radii, turn
PATCHES = [((395, 268, 86, 46, -6)), ((560, 268, 64, 40, 10)), ((525, 300, 78, 18, -4)), ((665, 234, 58, 16, 6))]

def svg(body, defs, comment):
    return (f'<?xml version="1.0" encoding="UTF-8"?>\n<!-- {comment} -->\n'
            f'<svg xmlns="http://www.w3.org/2000/svg" width="960" height="430" viewBox="0 0 960 430">\n'
            f'<defs>{defs}</defs>\n{body}\n</svg>\n')

def blob(cx, cy, rx, ry, turn, seed):
    rnd = random.Random(seed)
    pts = []
    n = 14
    import math
    for i in range(n):
        a = i / n * math.tau
        k = rnd.uniform(0.86, 1.1)
        pts.append((math.cos(a) * rx * k, math.sin(a) * ry * k))
    d = 'M ' + ' '.join(
        f'{"L" if i else ""} {x:.1f} {y:.1f}' if False else '' for i, (x, y) in enumerate(pts))
    # smooth closed curve through the points (Catmull-Rom as cubic Beziers)
    d = f'M {pts[0][0]:.1f} {pts[0][1]:.1f} '
    for i in range(n):
        p0, p1, p2, p3 = pts[i - 1], pts[i], pts[(i + 1) % n], pts[(i + 2) % n]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d += f'C {c1[0]:.1f} {c1[1]:.1f} {c2[0]:.1f} {c2[1]:.1f} {p2[0]:.1f} {p2[1]:.1f} '
    return f'transform="translate({cx} {cy}) rotate({turn})"', d + 'Z'

rough, smooth = '', ''
for i, (cx, cy, rx, ry, turn) in enumerate(PATCHES):
    tr, d = blob(cx, cy, rx, ry, turn, 40 + i)
    rough += f'<g {tr}><path d="{d}" fill="url(#rough)" stroke="#6f757e" stroke-width="3" stroke-linejoin="round"/>'
    rnd = random.Random(90 + i)
    for _ in range(int(rx * ry / 120)):
        x, y = rnd.uniform(-rx * 0.8, rx * 0.8), rnd.uniform(-ry * 0.7, ry * 0.7)
        if (x / rx) ** 2 + (y / ry) ** 2 > 0.6: continue
        rough += f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{rnd.uniform(1.2, 3.2):.1f}" fill="#5f656e" opacity="{rnd.uniform(0.3, 0.7):.2f}"/>'
    for k in range(4):
        y = -ry * 0.5 + k * ry * 0.33
        rough += f'<path d="M {-rx * 0.7:.1f} {y:.1f} C {-rx * 0.2:.1f} {y - 5:.1f} {rx * 0.2:.1f} {y + 5:.1f} {rx * 0.7:.1f} {y:.1f}" fill="none" stroke="#e4e7eb" stroke-width="3" stroke-linecap="round" opacity="0.55"/>'
    rough += '</g>'
    smooth += f'<g {tr}><path d="{d}" fill="url(#smooth)" stroke="#9aa0a8" stroke-width="2" stroke-linejoin="round"/>'
    smooth += f'<ellipse cx="{-rx * 0.25:.1f}" cy="{-ry * 0.35:.1f}" rx="{rx * 0.45:.1f}" ry="{ry * 0.22:.1f}" fill="#ffffff" opacity="0.45"/></g>'

defs_r = '<radialGradient id="rough" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#c4c8ce"/><stop offset="1" stop-color="#8f959d"/></radialGradient>'
defs_s = '<linearGradient id="smooth" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#e2e5e9"/><stop offset="1" stop-color="#b8bdc4"/></linearGradient>'
open(os.path.join(CAR, 'filler_rough.svg'), 'w').write(svg(rough, defs_r, 'filler_rough: 960x430 rough grey body filler over the dents and scratches, drawn over body.svg at 0,0 (made by cars/_src/bodyshop.py)'))
open(os.path.join(CAR, 'filler_smooth.svg'), 'w').write(svg(smooth, defs_s, 'filler_smooth: 960x430 the same patches sanded smooth (made by cars/_src/bodyshop.py)'))

# gloss: soft white streaks slanting across the doors, the bonnet and the boot
gloss = ''
for x0, y0, w, h, op in [(150, 205, 60, 120, 0.5), (215, 205, 24, 120, 0.4), (420, 200, 70, 130, 0.45), (500, 200, 26, 130, 0.35),
                         (690, 205, 60, 115, 0.45), (755, 205, 22, 115, 0.35), (860, 215, 40, 70, 0.4), (40, 215, 36, 70, 0.4)]:
    gloss += f'<path d="M {x0 + 30} {y0} L {x0 + 30 + w} {y0} L {x0 + w - 10} {y0 + h} L {x0 - 10} {y0 + h} Z" fill="url(#gl)" opacity="{op}"/>'
defs_g = '<linearGradient id="gl" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffffff" stop-opacity="0.95"/><stop offset="1" stop-color="#ffffff" stop-opacity="0.1"/></linearGradient>'
open(os.path.join(CAR, 'gloss.svg'), 'w').write(svg(gloss, defs_g, 'gloss: 960x430 polish highlights over the panels (made by cars/_src/bodyshop.py)'))
