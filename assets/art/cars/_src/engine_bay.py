"""The oil-change level's engine bay, seen from above with the bonnet open, and its loose parts.

Every file is drawn at 4x the size the game shows it (the game sets each image to a quarter of the
file's size), so the close-ups stay crisp. Image-local points in the comments are engine-image units
(400 x 280, centre origin, y up); the file's own pixels are (x + 200) * 4, (140 - y) * 4.
Run: python3 engine_bay.py  (writes assets/art/cars/oil_car/engine/*.svg)
"""
import os, math, sys
sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '_src'))
from common import lg, rg, doc, rrect, poly, A, INK, f2

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', 'oil_car', 'engine')
S = 4  # file pixels per game unit
W, H = 400, 280

def save(name, w, h, body, defs='', comment=''):
    os.makedirs(OUT, exist_ok=True)
    with open(os.path.join(OUT, name + '.svg'), 'w') as f:
        f.write(doc(w, h, body, defs, comment))

def P(x, y):
    """Engine-image point (centre origin, y up) to file pixels of the bay image."""
    return ((x + W / 2) * S, (H / 2 - y) * S)

OL = f'stroke="{INK}" stroke-width="{6*S/4*1.6:.0f}" stroke-linejoin="round" stroke-linecap="round"'
OLt = f'stroke="{INK}" stroke-width="{4*S/4*1.6:.0f}" stroke-linejoin="round" stroke-linecap="round"'

def box(x0, y0, x1, y1, r, fill, extra=''):
    (a, b), (c, d) = P(x0, y1), P(x1, y0)
    ol = OL if 'stroke-width' not in extra else f'stroke="{INK}" stroke-linejoin="round"'
    return rrect(a, b, c - a, d - b, r * S).replace('/>', f' fill="{fill}" {ol} {extra}/>')

def circle(x, y, r, fill, ol=OL, extra=''):
    cx, cy = P(x, y)
    return f'<circle cx="{f2(cx)}" cy="{f2(cy)}" r="{f2(r*S)}" fill="{fill}" {ol} {extra}/>'

# ---------------------------------------------------------------- the bay itself
def bay():
    d = (lg('bayfloor', [(0, '#3a4154'), (1, '#20242f')]) +
         lg('block', [(0, '#dfe4ec'), (0.5, '#a9b2c2'), (1, '#737d90')]) +
         lg('head', [(0, '#ff6f61'), (0.55, '#e0323f'), (1, '#9e1b2b')]) +
         lg('rad', [(0, '#8a94a8'), (1, '#4b5366')]) +
         lg('batt', [(0, '#4a4f5e'), (1, '#25282f')]) +
         lg('washer', [(0, '#9fe0ff'), (1, '#3b9bd6')]) +
         lg('housing', [(0, '#474c58'), (1, '#1f2229')]) +
         lg('tank', [(0, '#fbfbf4'), (1, '#cfd3c6')]) +
         rg('shine', [(0, '#ffffff', 0.55), (1, '#ffffff', 0)]))
    b = []
    b.append(rrect(8, 8, W * S - 16, H * S - 16, 60).replace('/>', f' fill="url(#bayfloor)" {OL}/>'))
    # inner fender walls
    b.append(f'<path d="{poly([P(-200,140),P(-170,110),P(-170,-110),P(-200,-140)])}" fill="#2b303d"/>')
    b.append(f'<path d="{poly([P(200,140),P(170,110),P(170,-110),P(200,-140)])}" fill="#2b303d"/>')
    # radiator across the front, with its fins
    b.append(box(-185, -138, 185, -102, 6, 'url(#rad)'))
    for i in range(-180, 181, 9):
        x0, y0 = P(i, -106); x1, y1 = P(i, -134)
        b.append(f'<line x1="{f2(x0)}" y1="{f2(y0)}" x2="{f2(x1)}" y2="{f2(y1)}" stroke="#2f3545" stroke-width="6"/>')
    # engine block with ribs
    b.append(box(-110, -58, 190, 62, 22, 'url(#block)'))
    for i in range(0, 5):
        y = -40 + i * 22
        x0, y0 = P(-96, y); x1, y1 = P(176, y)
        b.append(f'<line x1="{f2(x0)}" y1="{f2(y0)}" x2="{f2(x1)}" y2="{f2(y1)}" stroke="#8b95a8" stroke-width="8" stroke-linecap="round"/>')
    # bolts round the block
    for (x, y) in [(-98, 50), (178, 50), (-98, -46), (178, -46), (40, 52), (40, -48)]:
        b.append(circle(x, y, 5, '#cfd5df', OLt))
    # the plug head (valve cover) along the three plugs, tilted with them
    cx, cy = P(-137, -52)
    b.append(f'<g transform="translate({f2(cx)} {f2(cy)}) rotate({f2(-71.8)})">'
             + rrect(-96 * S, -32 * S, 192 * S, 64 * S, 26 * S).replace('/>', f' fill="url(#head)" {OL}/>')
             + rrect(-84 * S, -24 * S, 168 * S, 16 * S, 8 * S).replace('/>', ' fill="#ffffff" fill-opacity="0.28"/>')
             + '</g>')
    # plug wells (the covers sit on them)
    for (x, y) in [(-150.2, -93.5), (-136.3, -52.2), (-124.3, -14.4)]:
        b.append(circle(x, y, 14, '#1b1e26', OLt))
    # air filter housing (open: the filter sits in it)
    b.append(box(-48, -42, 62, 30, 14, 'url(#housing)'))
    b.append(box(-40, -34, 54, 22, 8, '#15171d', 'stroke-width="4"'))
    # intake duct from the housing towards the hose on the right
    b.append(f'<path d="M {f2(P(62,10)[0])} {f2(P(62,10)[1])} C {f2(P(100,14)[0])} {f2(P(100,14)[1])} {f2(P(110,46)[0])} {f2(P(110,46)[1])} {f2(P(138,54)[0])} {f2(P(138,54)[1])}" fill="none" stroke="{INK}" stroke-width="{34*S}" stroke-linecap="round"/>')
    b.append(f'<path d="M {f2(P(62,10)[0])} {f2(P(62,10)[1])} C {f2(P(100,14)[0])} {f2(P(100,14)[1])} {f2(P(110,46)[0])} {f2(P(110,46)[1])} {f2(P(138,54)[0])} {f2(P(138,54)[1])}" fill="none" stroke="#3b4150" stroke-width="{26*S}" stroke-linecap="round"/>')
    # coolant tank (the cap is its own piece)
    b.append(box(-28, -100, 32, -66, 12, 'url(#tank)'))
    b.append(box(-22, -96, 26, -90, 3, '#3bb3ff', 'stroke-width="4" fill-opacity="0.7"'))
    # oil filler neck and dipstick
    b.append(circle(159.5, -54.4, 20, '#2a2e38'))
    dx0, dy0 = P(118, -30); dx1, dy1 = P(128, 10)
    b.append(f'<line x1="{f2(dx0)}" y1="{f2(dy0)}" x2="{f2(dx1)}" y2="{f2(dy1)}" stroke="{INK}" stroke-width="22" stroke-linecap="round"/>')
    b.append(f'<line x1="{f2(dx0)}" y1="{f2(dy0)}" x2="{f2(dx1)}" y2="{f2(dy1)}" stroke="#ffd23f" stroke-width="12" stroke-linecap="round"/>')
    b.append(circle(128, 16, 9, '#ffd23f', OLt, 'fill-opacity="1"'))
    b.append(circle(128, 16, 4, '#2a2e38', 'stroke="none"'))
    # battery and washer-fluid tank at the back
    b.append(box(-62, 72, 22, 128, 10, 'url(#batt)'))
    b.append(circle(-46, 118, 7, '#e0323f', OLt))
    b.append(circle(6, 118, 7, '#2d2f36', OLt))
    b.append(box(-168, 66, -112, 124, 16, 'url(#washer)'))
    b.append(circle(-140, 112, 9, '#ffffff', OLt))
    # fuse box
    b.append(box(60, 76, 128, 124, 10, '#2f3442'))
    b.append(box(70, 86, 118, 114, 4, '#4a5266', 'stroke-width="4"'))
    # soft top light
    b.append(f'<ellipse cx="{W*S*0.45}" cy="{H*S*0.3}" rx="{W*S*0.4}" ry="{H*S*0.22}" fill="url(#shine)"/>')
    save('engine_bay', W * S, H * S, '\n'.join(b), d, 'engine bay seen from above, 1600 x 1120 = 4x the 400 x 280 engine image; image-local points: oil cap (159.5,-54.4), plugs (-150.2,-93.5) (-136.3,-52.2) (-124.3,-14.4), coolant cap (2.6,-84.1), filter (7,-6), hose (177.7,55), radiator pipe (-59.3,-64.1)')

# ---------------------------------------------------------------- loose parts (each centred in its file)
def part(name, w, h, body, defs='', comment=''):
    save(name, w * S, h * S, body, defs, comment + f'; drawn at 4x: {w} x {h} engine-image units')

def oil_cap():
    d = lg('cap', [(0, '#ffe066'), (1, '#f2a900')])
    c = 17 * S
    b = f'<circle cx="{c}" cy="{c}" r="{15*S}" fill="url(#cap)" {OL}/>'
    for i in range(8):
        a = i * math.pi / 4
        b += f'<line x1="{f2(c+11*S*math.cos(a))}" y1="{f2(c+11*S*math.sin(a))}" x2="{f2(c+15*S*math.cos(a))}" y2="{f2(c+15*S*math.sin(a))}" stroke="{INK}" stroke-width="8"/>'
    # oil-can mark
    b += f'<path d="M {c-7*S} {c+3*S} L {c+3*S} {c+3*S} L {c+8*S} {c-3*S} L {c+2*S} {c-3*S} L {c-1*S} {c-6*S} L {c-7*S} {c-6*S} Z" fill="{INK}"/>'
    b += f'<circle cx="{c+10*S}" cy="{c+7*S}" r="{2*S}" fill="{INK}"/>'
    part('oil_cap', 34, 34, b, d, 'yellow oil filler cap with the oil-can mark')

def coolant_cap():
    d = lg('cc', [(0, '#7fd6ff'), (1, '#1f7fd1')])
    c = 15 * S
    b = f'<circle cx="{c}" cy="{c}" r="{13*S}" fill="url(#cc)" {OL}/>'
    b += f'<path d="M {c} {c-8*S} C {c+6*S} {c-1*S} {c+6*S} {c+7*S} {c} {c+7*S} C {c-6*S} {c+7*S} {c-6*S} {c-1*S} {c} {c-8*S} Z" fill="#ffffff"/>'
    part('coolant_cap', 30, 30, b, d, 'blue coolant cap with a drop')

def coolant_fluid():
    b = rrect(2 * S, 2 * S, 56 * S, 30 * S, 10 * S).replace('/>', ' fill="#38c3ff" fill-opacity="0.55"/>')
    b += rrect(8 * S, 6 * S, 30 * S, 6 * S, 3 * S).replace('/>', ' fill="#ffffff" fill-opacity="0.6"/>')
    part('coolant_fluid', 60, 34, b, '', 'coolant rising in the tank while it pours')

def plug_cover():
    d = lg('boot', [(0, '#55607a'), (1, '#262b38')])
    b = rrect(3 * S, 5 * S, 18 * S, 44 * S, 8 * S).replace('/>', f' fill="url(#boot)" {OL}/>')
    b += rrect(6 * S, 3 * S, 12 * S, 10 * S, 4 * S).replace('/>', f' fill="#e0323f" {OLt}/>')
    b += rrect(7 * S, 20 * S, 3 * S, 22 * S, 1.5 * S).replace('/>', ' fill="#ffffff" fill-opacity="0.3"/>')
    part('plug_cover', 24, 52, b, d, 'ignition coil boot over a plug; pivot at the bottom centre (12, 46)')

def plug_slot(name, colors, w, h, shape):
    d = lg('g', [(0, colors[0]), (1, colors[1])], 0, 0, 0, 1)
    part(name, w, h, shape(w, h), d, 'one slot of a spark plug, axis along x')

def plugs():
    def middle(w, h): return rrect(2 * S, 2 * S, (w - 4) * S, (h - 4) * S, (h / 2 - 2) * S).replace('/>', f' fill="url(#g)" {OL}/>')
    def top(w, h): return rrect(2 * S, 2 * S, (w - 4) * S, (h - 4) * S, 2 * S).replace('/>', f' fill="url(#g)" {OL}/>')
    def body(w, h):
        s = rrect(2 * S, 2 * S, (w - 4) * S, (h - 4) * S, 3 * S).replace('/>', f' fill="url(#g)" {OL}/>')
        for i in range(4):
            x = (5 + i * 4) * S
            s += f'<line x1="{x}" y1="{3*S}" x2="{x}" y2="{(h-3)*S}" stroke="{INK}" stroke-width="6"/>'
        return s
    plug_slot('plug_middle_old', ('#d8cbb0', '#8f7e5e'), 16, 11, middle)
    plug_slot('plug_top_old', ('#6b5a44', '#3a2f22'), 8, 7, top)
    plug_slot('plug_body_old', ('#8a6d4a', '#4b3a26'), 22, 12, body)
    plug_slot('plug_middle_new', ('#ffffff', '#dfe7f2'), 16, 11, middle)
    plug_slot('plug_top_new', ('#e8eef8', '#9aa6ba'), 8, 7, top)
    plug_slot('plug_body_new', ('#f2f5fa', '#9ba7bb'), 22, 12, body)

def spanner():
    d = lg('st', [(0, '#f1f4f9'), (1, '#8c97ab')])
    # socket at (12, 12), handle to the lower right
    b = f'<g transform="translate({12*S} {12*S}) rotate(35)">'
    b += rrect(0, -6 * S, 72 * S, 12 * S, 6 * S).replace('/>', f' fill="url(#st)" {OL}/>')
    b += rrect(48 * S, -7 * S, 26 * S, 14 * S, 7 * S).replace('/>', f' fill="#e0323f" {OL}/>')
    b += '</g>'
    b += f'<circle cx="{12*S}" cy="{12*S}" r="{11*S}" fill="url(#st)" {OL}/>'
    b += f'<circle cx="{12*S}" cy="{12*S}" r="{5*S}" fill="#2a2e38"/>'
    part('spanner', 80, 60, b, d, 'ratchet spanner: socket centre at (12, 12), handle down and right')

def funnel():
    d = lg('fn', [(0, '#ff9b3d'), (1, '#e25e12')])
    b = f'<path d="M {2*S} {4*S} L {38*S} {4*S} L {24*S} {34*S} L {24*S} {52*S} L {16*S} {52*S} L {16*S} {34*S} Z" fill="url(#fn)" {OL}/>'
    b += rrect(4 * S, 2 * S, 32 * S, 6 * S, 3 * S).replace('/>', f' fill="#ffc27a" {OLt}/>')
    part('funnel', 40, 54, b, d, 'orange funnel, spout down; the spout tip is at the bottom centre')

def bottle(name, body_col, cap_col, label, w=44, h=78):
    d = lg('b', [(0, body_col[0]), (1, body_col[1])], 0, 0, 1, 0)
    b = f'<path d="M {8*S} {20*S} C {8*S} {14*S} {14*S} {12*S} {18*S} {10*S} L {18*S} {6*S} L {26*S} {6*S} L {26*S} {10*S} C {30*S} {12*S} {36*S} {14*S} {36*S} {20*S} L {36*S} {(h-6)*S} C {36*S} {(h-3)*S} {33*S} {(h-2)*S} {30*S} {(h-2)*S} L {14*S} {(h-2)*S} C {11*S} {(h-2)*S} {8*S} {(h-3)*S} {8*S} {(h-6)*S} Z" fill="url(#b)" {OL}/>'
    b += rrect(17 * S, 1 * S, 10 * S, 7 * S, 2 * S).replace('/>', f' fill="{cap_col}" {OLt}/>')
    b += rrect(11 * S, 30 * S, 22 * S, 26 * S, 4 * S).replace('/>', f' fill="#ffffff" {OLt}/>')
    b += f'<text x="{22*S}" y="{48*S}" font-family="sans-serif" font-weight="bold" font-size="{13*S}" text-anchor="middle" fill="{INK}">{label}</text>'
    b += rrect(11 * S, 22 * S, 4 * S, 40 * S, 2 * S).replace('/>', ' fill="#ffffff" fill-opacity="0.35"/>')
    part(name, w, h, b, d, 'bottle standing up, spout at the top centre (22, 4)')

def filter_el(name, frame, pleat, dirt=False):
    b = rrect(2 * S, 2 * S, 88 * S, 52 * S, 8 * S).replace('/>', f' fill="{frame}" {OL}/>')
    for i in range(13):
        x = (10 + i * 6) * S
        b += f'<path d="M {x} {8*S} L {x+3*S} {48*S}" stroke="{pleat}" stroke-width="{2.6*S}" stroke-linecap="round"/>'
    if dirt:
        for (x, y, r) in [(20, 20, 7), (52, 34, 9), (70, 18, 6), (36, 42, 5)]:
            b += f'<circle cx="{x*S}" cy="{y*S}" r="{r*S}" fill="#3b2a18" fill-opacity="0.55"/>'
    part(name, 92, 56, b, '', 'air filter element seen from above')

def hose(name, cols, crack=False, w=92, h=46, path=None):
    d = lg('h', [(0, cols[0]), (1, cols[1])])
    pth = path or f'M {6*S} {(h-10)*S} C {30*S} {(h-8)*S} {40*S} {10*S} {(w-6)*S} {12*S}'
    b = f'<path d="{pth}" fill="none" stroke="{INK}" stroke-width="{20*S}" stroke-linecap="round"/>'
    b += f'<path d="{pth}" fill="none" stroke="url(#h)" stroke-width="{13*S}" stroke-linecap="round"/>'
    b += f'<path d="{pth}" fill="none" stroke="#ffffff" stroke-opacity="0.25" stroke-width="{3*S}" stroke-linecap="round" transform="translate(0 {-3*S})"/>'
    if crack:
        cx, cy = w / 2, h / 2
        b += f'<path d="M {(cx-6)*S} {(cy-7)*S} L {(cx-1)*S} {(cy-1)*S} L {(cx-5)*S} {(cy+3)*S} L {(cx+2)*S} {(cy+9)*S}" fill="none" stroke="#ffb020" stroke-width="{2.5*S}" stroke-linecap="round" stroke-linejoin="round"/>'
        b += f'<circle cx="{(cx+6)*S}" cy="{(cy+10)*S}" r="{3*S}" fill="#3bb3ff"/>'
    part(name, w, h, b, d, 'pipe seen from above')

def scanner():
    d = lg('sc', [(0, '#ffcf3a'), (1, '#f08c00')]) + lg('scr', [(0, '#143a2e'), (1, '#0b1f19')])
    w, h = 300, 330
    b = rrect(6, 6, w - 12, h - 12, 40).replace('/>', f' fill="url(#sc)" stroke="{INK}" stroke-width="10" stroke-linejoin="round"/>')
    b += rrect(30, 34, w - 60, 180, 18).replace('/>', f' fill="url(#scr)" stroke="{INK}" stroke-width="8"/>')
    b += rrect(40, 44, w - 80, 14, 7).replace('/>', ' fill="#ffffff" fill-opacity="0.12"/>')
    b += f'<circle cx="{w/2}" cy="{h-62}" r="40" fill="#2a2e38" stroke="{INK}" stroke-width="8"/>'
    for x in (60, w - 60):
        b += f'<circle cx="{x}" cy="{h-62}" r="16" fill="#4a5266" stroke="{INK}" stroke-width="6"/>'
    b += rrect(w / 2 - 26, 0, 52, 22, 8).replace('/>', f' fill="#2a2e38" stroke="{INK}" stroke-width="6"/>')
    save('scanner', w, h, b, d, 'diagnostic scanner, 300 x 330 canvas units (shown at its own size): screen x 30..270, y 34..214; switch centre (150, 268); cable socket at the top centre')

def scanner_plug():
    d = lg('pl', [(0, '#6a7388'), (1, '#2d323f')])
    b = rrect(6 * S, 4 * S, 36 * S, 26 * S, 6 * S).replace('/>', f' fill="url(#pl)" {OL}/>')
    b += rrect(14 * S, 30 * S, 20 * S, 10 * S, 3 * S).replace('/>', f' fill="#c9ced8" {OLt}/>')
    b += rrect(4 * S, 40 * S, 40 * S, 2 * S, 1 * S).replace('/>', ' fill="none"/>')
    b += f'<path d="M {24*S} {4*S} C {24*S} {-6*S} {10*S} {-4*S} {8*S} {0}" fill="none" stroke="{INK}" stroke-width="{6*S}" stroke-linecap="round"/>'
    part('scanner_plug', 48, 44, b, d, 'the scanner cable plug, pins down')

def obd_port():
    b = rrect(2 * S, 2 * S, 52 * S, 32 * S, 8 * S).replace('/>', f' fill="#1b1e26" {OL}/>')
    for i in range(6):
        b += f'<circle cx="{(12+i*6.5)*S}" cy="{14*S}" r="{1.8*S}" fill="#ffd23f"/>'
        b += f'<circle cx="{(15+i*6.5)*S}" cy="{22*S}" r="{1.8*S}" fill="#ffd23f"/>'
    part('obd_port', 56, 36, b, '', 'the engine diagnostic port the scanner plug goes into')

def bonnet_parts():
    # the lid as seen from the side, lying along +y of its own frame (hinge at the bottom centre)
    d = lg('lid', [(0, '#ffffff'), (0.45, '#c5ccd8'), (1, '#7f899c')], 0, 0, 1, 0)
    w, h = 44, 232
    b = f'<path d="M 10 {h-4} L 6 26 C 6 12 16 4 26 4 L 34 6 C 40 8 40 14 38 20 L 32 {h-4} Z" fill="url(#lid)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
    b += f'<path d="M 24 20 L 22 {h-20}" stroke="#ffffff" stroke-opacity="0.6" stroke-width="4" stroke-linecap="round"/>'
    with open(os.path.join(OUT, '..', 'bonnet_lid.svg'), 'w') as f:
        f.write(doc(w, h, b, d, f'bonnet lid seen from the side, {w} x {h}: hinge at the bottom centre ({w/2}, {h-4}), the lid points up its own y'))
    w, h = 16, 130
    b = f'<rect x="5" y="4" width="6" height="{h-8}" rx="3" fill="#cfd5df" stroke="{INK}" stroke-width="4"/>'
    with open(os.path.join(OUT, '..', 'bonnet_stay.svg'), 'w') as f:
        f.write(doc(w, h, b, '', f'bonnet stay rod, {w} x {h}: pivot at the bottom centre'))
    # the engine seen through the open bonnet, side view, over the body at the hinge
    w, h = 250, 90
    d = lg('eng', [(0, '#5a6275'), (1, '#2a2f3b')])
    b = f'<path d="M 8 86 L 8 40 C 8 20 20 10 40 8 L 210 8 C 232 10 244 24 244 44 L 244 86 Z" fill="url(#eng)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
    b += rrect(40, 22, 110, 30, 10).replace('/>', f' fill="#e0323f" stroke="{INK}" stroke-width="5"/>')
    b += rrect(165, 20, 50, 40, 8).replace('/>', f' fill="#a9b2c2" stroke="{INK}" stroke-width="5"/>')
    b += f'<circle cx="190" cy="40" r="9" fill="#ffd23f" stroke="{INK}" stroke-width="4"/>'
    with open(os.path.join(OUT, '..', 'bonnet_bay.svg'), 'w') as f:
        f.write(doc(w, h, b, d, f'the engine under the raised bonnet, side view, {w} x {h}: its top-left sits at body (660, 150)'))

def litter():
    # can, crumpled paper, leaf, wrapper: each ~ 40 units
    save('litter_can', 40 * S, 24 * S,
         rrect(3 * S, 3 * S, 34 * S, 18 * S, 8 * S).replace('/>', f' fill="#e0323f" {OL}/>') +
         rrect(6 * S, 5 * S, 6 * S, 14 * S, 3 * S).replace('/>', f' fill="#c9ced8" {OLt}/>') +
         rrect(16 * S, 8 * S, 14 * S, 8 * S, 3 * S).replace('/>', ' fill="#ffffff" fill-opacity="0.8"/>'),
         '', 'a crushed drinks can, lying; 4x of 40 x 24')
    save('litter_paper', 34 * S, 30 * S,
         f'<path d="{poly([(4*S,10*S),(12*S,3*S),(22*S,6*S),(31*S,4*S),(29*S,17*S),(32*S,26*S),(18*S,27*S),(7*S,25*S),(3*S,17*S)])}" fill="#f4f1e6" {OL}/>' +
         f'<path d="M {9*S} {12*S} L {18*S} {16*S} L {26*S} {11*S} M {12*S} {21*S} L {22*S} {20*S}" fill="none" stroke="#b9b3a0" stroke-width="{2*S}" stroke-linecap="round"/>',
         '', 'crumpled paper; 4x of 34 x 30')
    save('litter_wrapper', 38 * S, 22 * S,
         f'<path d="{poly([(2*S,6*S),(8*S,9*S),(30*S,4*S),(36*S,8*S),(36*S,16*S),(30*S,19*S),(8*S,14*S),(2*S,17*S)])}" fill="#ffd23f" {OL}/>' +
         rrect(12 * S, 8 * S, 14 * S, 6 * S, 3 * S).replace('/>', ' fill="#e25e12"/>'),
         '', 'a sweet wrapper; 4x of 38 x 22')

def leaf(name, col):
    d = lg('lf', [(0, col[0]), (1, col[1])])
    b = f'<path d="M {4*S} {14*S} C {10*S} {2*S} {30*S} {0} {38*S} {10*S} C {30*S} {22*S} {12*S} {26*S} {4*S} {14*S} Z" fill="url(#lf)" {OL}/>'
    b += f'<path d="M {6*S} {14*S} C {16*S} {12*S} {26*S} {11*S} {36*S} {10*S}" fill="none" stroke="{INK}" stroke-width="{1.6*S}" stroke-opacity="0.6"/>'
    save(name, 42 * S, 26 * S, b, d, 'a dry leaf; 4x of 42 x 26')

def dustbin():
    d = lg('bin', [(0, '#4fd17a'), (1, '#1f8f47')], 0, 0, 1, 0)
    w, h = 170, 200
    b = f'<path d="M 20 40 L 150 40 L 136 192 L 34 192 Z" fill="url(#bin)" stroke="{INK}" stroke-width="8" stroke-linejoin="round"/>'
    for x in (60, 85, 110):
        b += f'<path d="M {x} 60 L {x-2+ (x-85)*0.1} 176" stroke="#146b34" stroke-width="8" stroke-linecap="round"/>'
    b += rrect(8, 22, 154, 24, 10).replace('/>', f' fill="#5fe08a" stroke="{INK}" stroke-width="8"/>')
    b += rrect(66, 6, 38, 18, 8).replace('/>', f' fill="#5fe08a" stroke="{INK}" stroke-width="6"/>')
    save('dustbin', w, h, b, d, 'green dustbin, 170 x 200 canvas units; its mouth is x 20..150 at y 40')

if __name__ == '__main__':
    bay(); oil_cap(); coolant_cap(); coolant_fluid(); plug_cover(); plugs(); spanner(); funnel()
    bottle('oil_bottle_0', ('#ffd23f', '#e6a100'), '#2a2e38', '5W')
    bottle('oil_bottle_1', ('#4aa8ff', '#1c5fd1'), '#ffffff', '10W')
    bottle('oil_bottle_2', ('#2a2e38', '#111318'), '#ffd23f', 'PRO')
    bottle('coolant_bottle_0', ('#5ff0a8', '#12a863'), '#ffffff', 'C')
    bottle('coolant_bottle_1', ('#ff8ad8', '#d12e9a'), '#ffffff', 'C+')
    bottle('coolant_bottle_2', ('#8fe3ff', '#1f9fd1'), '#2a2e38', 'MAX')
    filter_el('filter_damaged', '#6b5233', '#3b2a18', dirt=True)
    filter_el('filter_new_0', '#f4f6fb', '#c7cfdb')
    filter_el('filter_new_1', '#ffe07a', '#e6a100')
    filter_el('filter_new_2', '#ff8a7a', '#d11f2e')
    hose('hose_damaged', ('#4a4f5e', '#22252e'), crack=True)
    hose('hose_new', ('#3c6fe0', '#1b3f9c'))
    hose('radiator_pipe_damaged', ('#4a4f5e', '#22252e'), crack=True, w=96, h=52)
    hose('radiator_pipe_new', ('#2f3542', '#11141a'), w=96, h=52)
    scanner(); scanner_plug(); obd_port(); bonnet_parts(); litter()
    leaf('leaf_0', ('#ffb347', '#d96a00')); leaf('leaf_1', ('#e8d04a', '#a88a10')); leaf('leaf_2', ('#c9773a', '#7a3f14'))
    dustbin()

def stickers():
    for i, (a, bcol) in enumerate([('#ff3b6b', '#ffd23f'), ('#3b8cff', '#5dff9b'), ('#9a4ff0', '#ff9b3d')]):
        pts = []
        for k in range(10):
            r = 60 if k % 2 == 0 else 26
            ang = -math.pi / 2 + k * math.pi / 5
            pts.append((70 + r * math.cos(ang), 66 + r * math.sin(ang)))
        body = f'<path d="{poly(pts)}" fill="{a}" stroke="{INK}" stroke-width="7" stroke-linejoin="round"/>'
        body += f'<circle cx="70" cy="70" r="16" fill="{bcol}" stroke="{INK}" stroke-width="5"/>'
        with open(os.path.join(OUT, '..', f'sticker_{i}.svg'), 'w') as f:
            f.write(doc(140, 136, body, '', f'colour sticker {i} for the door, 140 x 136'))

stickers()
