"""The oil-change level's engine view framed as the front of the silver hatchback in the garage: the
raised bonnet's underside above the bay, the wings down both sides, the front face (headlights, grille,
bumper, number plate, the front wheels under their arches) below it, and the garage floor to the bottom.

Drawn in engine-image units (centre origin, y up; the bay art covers x -200..200, y -140..140) at 3x,
over x -360..360, y -510..250: wide enough for every zoom of the engine chain. The bay is drawn over it.
Run: python3 engine_bay_frame.py  (writes assets/art/cars/oil_car/engine/bay_frame.svg)
"""
import os, random, sys
sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '_src'))
from common import lg, rg, doc, poly, INK, f2

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', 'oil_car', 'engine')
S = 3  # file pixels per engine-image unit
X0, X1, Y0, Y1 = -360, 360, -510, 250
W, H = (X1 - X0) * S, (Y1 - Y0) * S
# outlines as thick on screen as the bay's own (10 px at 4x)
OL = f'stroke="{INK}" stroke-width="7.5" stroke-linejoin="round" stroke-linecap="round"'
OLt = f'stroke="{INK}" stroke-width="5" stroke-linejoin="round" stroke-linecap="round"'

# where the car meets the picture (engine-image units)
BODY_X = 292          # the wings' outer edge
COWL_Y = 150          # the bonnet's hinge line, just behind the bay
SHOULDER_Y = -162     # the crease where the front's top turns down into its face
BUMPER_Y = -276       # the bumper's lower edge
GROUND_Y = -298       # where the tyres stand
WHEEL_X = 228         # the front wheels' centres


def P(x, y):
    return ((x - X0) * S, (Y1 - y) * S)


def path(pts, fill, ol=OL, extra=''):
    return f'<path d="{poly([P(x, y) for x, y in pts])}" fill="{fill}" {ol} {extra}/>'


def box(x0, y0, x1, y1, r, fill, ol=OL, extra=''):
    (a, b), (c, d) = P(x0, y1), P(x1, y0)
    return f'<rect x="{f2(a)}" y="{f2(b)}" width="{f2(c - a)}" height="{f2(d - b)}" rx="{f2(r * S)}" fill="{fill}" {ol} {extra}/>'


def ellipse(x, y, rx, ry, fill, ol=OL, extra=''):
    cx, cy = P(x, y)
    return f'<ellipse cx="{f2(cx)}" cy="{f2(cy)}" rx="{f2(rx * S)}" ry="{f2(ry * S)}" fill="{fill}" {ol} {extra}/>'


def line(x0, y0, x1, y1, colour, width, extra=''):
    (a, b), (c, d) = P(x0, y0), P(x1, y1)
    return f'<line x1="{f2(a)}" y1="{f2(b)}" x2="{f2(c)}" y2="{f2(d)}" stroke="{colour}" stroke-width="{width}" stroke-linecap="round" {extra}/>'


def mirrored(pts):
    """A left-side outline and its mirror, as one closed outline running round both sides."""
    return pts + [(-x, y) for x, y in reversed(pts)]


def floor():
    random.seed(7)
    o = [f'<rect x="0" y="0" width="{W}" height="{H}" fill="url(#grout)"/>']
    # concrete slabs, as in the garage (beside the car too: the zooms show the floor past the wings)
    size, inset = 84, 2.2
    for row in range(-7, 4):
        for col in range(-5, 5):
            x0, y1 = col * size + size / 2 - 6, GROUND_Y + 40 - row * size
            o.append(box(x0 + inset, y1 - size + inset, x0 + size - inset, y1 - inset, 3,
                         random.choice(['#8a93ab', '#9099b0', '#858ea7', '#8d96ae']), 'stroke="none"'))
    o.append(f'<rect x="0" y="0" width="{W}" height="{H}" fill="url(#floorsheen)"/>')
    # the bay's yellow line and the hazard strip across the front of the ramp
    o.append(box(X0, -452, X1, -440, 0, '#ffd23f', 'stroke="none"'))
    o.append(box(X0, -396, X1, -382, 0, '#ffd23f', OLt))
    for x in range(X0, X1, 28):
        o.append(path([(x, -382), (x + 14, -382), (x + 4, -396), (x - 10, -396)], INK, 'stroke="none"'))
    # a drain in the floor
    o.append(box(-150, -488, -50, -464, 4, '#2f3442', OL))
    for x in range(-140, -54, 12):
        o.append(line(x, -469, x, -483, '#15171d', 9))
    # old oil stains
    o.append(ellipse(150, -470, 34, 12, '#2a2e38', 'stroke="none"', 'fill-opacity="0.35"'))
    o.append(ellipse(-40, -420, 20, 8, '#2a2e38', 'stroke="none"', 'fill-opacity="0.3"'))
    # the floor darkens towards the bottom of the screen
    o.append(f'<rect x="0" y="{f2(P(0, -400)[1])}" width="{W}" height="{f2(H - P(0, -400)[1])}" fill="url(#floorfade)"/>')
    return o


def drip_tray():
    """The oil drip tray on the floor in front of the bumper, a rag folded on its rim."""
    o = [ellipse(-92, -350, 92, 14, '#1b2238', 'stroke="none"', 'fill-opacity="0.3"')]
    o.append(path([(-176, -300), (-8, -300), (-16, -346), (-168, -346)], 'url(#tray)'))
    o.append(path([(-164, -306), (-20, -306), (-26, -338), (-158, -338)], '#1b1e26', OLt))
    o.append(ellipse(-88, -322, 52, 10, 'url(#oil)', 'stroke="none"'))
    o.append(ellipse(-104, -318, 16, 3, '#ffffff', 'stroke="none"', 'fill-opacity="0.35"'))
    o.append(path([(-40, -296), (-6, -300), (-10, -326), (-34, -322)], '#e0323f', OLt))
    o.append(line(-34, -306, -12, -309, '#ffffff', 5, 'stroke-opacity="0.5"'))
    return o


def wheels():
    o = []
    for side in (-1, 1):
        x = side * WHEEL_X
        o.append(ellipse(x, GROUND_Y + 2, 64, 12, '#1b2238', 'stroke="none"', 'fill-opacity="0.4"'))
        o.append(box(x - 50, GROUND_Y, x + 50, GROUND_Y + 78, 22, 'url(#tyre)'))
        for k in range(4):
            y = GROUND_Y + 14 + k * 16
            o.append(line(x - 34, y, x + 34, y, '#15171d', 8))
        o.append(line(x - 36, GROUND_Y + 70, x + 36, GROUND_Y + 70, '#ffffff', 5, 'stroke-opacity="0.15"'))
    return o


def body():
    """The car's top at the front (wings beside the bay) and its front face below the bay."""
    o = []
    # the car's shadow on the floor
    o.append(ellipse(0, GROUND_Y + 4, BODY_X + 20, 22, '#1b2238', 'stroke="none"', 'fill-opacity="0.45"'))
    o += wheels()
    # front face: the wings' sides curve round into the bumper, the wheel arches cut into its lower corners
    face = mirrored([(-BODY_X, SHOULDER_Y + 6), (-BODY_X + 4, -230), (-WHEEL_X - 70, -238),
                     (-WHEEL_X - 60, -222), (-WHEEL_X - 30, -210), (-WHEEL_X + 10, -210),
                     (-WHEEL_X + 46, -226), (-WHEEL_X + 62, -250), (-WHEEL_X + 64, BUMPER_Y + 4),
                     (-WHEEL_X + 80, BUMPER_Y)])
    o.append(path(face, 'url(#face)'))
    # the wheel arches' dark insides, over the tops of the tyres
    for side in (-1, 1):
        o.append(path([(side * (WHEEL_X + 62), -236), (side * (WHEEL_X + 56), -224), (side * (WHEEL_X + 28), -214),
                       (side * (WHEEL_X - 10), -214), (side * (WHEEL_X - 42), -228), (side * (WHEEL_X - 56), -248),
                       (side * (WHEEL_X - 50), -236), (side * (WHEEL_X - 12), -226), (side * (WHEEL_X + 30), -228)],
                      '#15171d', 'stroke="none"'))
    # the top of the body: wings down both sides of the bay and the slam panel across its front
    top = mirrored([(-BODY_X + 18, COWL_Y + 40), (-BODY_X, COWL_Y), (-BODY_X - 4, 40), (-BODY_X, -120),
                    (-BODY_X + 6, SHOULDER_Y + 14), (-BODY_X + 40, SHOULDER_Y)])
    o.append(path(top, 'url(#paint)'))
    # the bay's opening: a dark lip the bay art sits in
    o.append(box(-206, -146, 206, 146, 20, '#2b303d'))
    # the wings' shine and the crease along their tops
    for side in (-1, 1):
        o.append(line(side * 250, 120, side * 252, -120, '#ffffff', 12, 'stroke-opacity="0.55"'))
        o.append(line(side * 218, 130, side * 218, -140, '#7f899c', 6))
        # side indicator lamp on each wing
        o.append(box(side * 262 - 8, -18, side * 262 + 8, 6, 6, '#ff9b2f', OLt))
        o.append(line(side * 262 - 2, 0, side * 262 - 2, -12, '#ffffff', 4, 'stroke-opacity="0.6"'))
    o.append(line(-180, SHOULDER_Y + 8, 180, SHOULDER_Y + 8, '#ffffff', 10, 'stroke-opacity="0.6"'))
    # bonnet latch on the slam panel
    o.append(box(-16, -158, 16, -146, 4, '#4a5266', OLt))
    # headlights
    for side in (-1, 1):
        pts = [(side * 92, -172), (side * 172, -172), (side * 192, -180), (side * 184, -206), (side * 104, -212), (side * 86, -196)]
        o.append(path(pts, 'url(#lamp)'))
        o.append(ellipse(side * 160, -190, 16, 11, '#ffffff', OLt))
        o.append(ellipse(side * 120, -192, 12, 9, '#fff6c8', OLt))
        o.append(line(side * 100, -178, side * 168, -177, '#ffffff', 6, 'stroke-opacity="0.8"'))
    # grille between the lamps, with its badge
    o.append(box(-76, -216, 76, -172, 14, '#c5ccd8'))
    o.append(box(-66, -210, 66, -178, 9, '#23262f', OLt))
    for y in (-186, -194, -202):
        o.append(line(-58, y, 58, y, '#4a5266', 5))
    o.append(ellipse(0, -194, 14, 10, 'url(#chrome)', OLt))
    # bumper: its top edge, the plate and the lower intake with fog lamps
    o.append(line(-WHEEL_X + 58, -226, WHEEL_X - 58, -226, '#7f899c', 6))
    o.append(box(-44, -256, 44, -232, 4, '#f7f7f2', OLt))
    for i in range(5):
        o.append(box(-34 + i * 14, -250, -26 + i * 14, -238, 1, '#23263a', 'stroke="none"'))
    o.append(box(-150, -272, -62, -258, 7, '#23262f', OLt))
    o.append(box(62, -272, 150, -258, 7, '#23262f', OLt))
    o.append(ellipse(-136, -265, 7, 5, '#fff6c8', OLt))
    o.append(ellipse(136, -265, 7, 5, '#fff6c8', OLt))
    return o


def bonnet():
    """The raised bonnet, seen from the front and above: its underside rises from the hinges behind the bay off the top."""
    o = []
    lid = [(-BODY_X - 26, Y1 + 20), (BODY_X + 26, Y1 + 20), (BODY_X - 8, COWL_Y + 6), (-BODY_X + 8, COWL_Y + 6)]
    o.append(path(lid, 'url(#paint)'))
    # the inner skin, painted like the body but in the lid's shade, with its pressed lightening holes
    inner = [(-BODY_X + 10, Y1 + 20), (BODY_X - 10, Y1 + 20), (BODY_X - 26, COWL_Y + 18), (-BODY_X + 26, COWL_Y + 18)]
    o.append(path(inner, 'url(#under)', OLt))
    for side in (-1, 1):
        for x, y in ((150, 46), (206, 46), (150, 78), (206, 78)):
            o.append(ellipse(side * x, COWL_Y + y, 20, 9, '#3a4154', OLt))
            o.append(ellipse(side * x, COWL_Y + y + 3, 14, 4, '#2b303d', 'stroke="none"'))
    # the sound-deadening pad in the middle
    o.append(box(-112, COWL_Y + 26, 112, Y1 + 40, 18, '#2f3442', OLt))
    for x in range(-80, 81, 40):
        o.append(line(x - 12, COWL_Y + 36, x + 12, Y1 + 10, '#3b4150', 6))
    # the gap under the bonnet's back edge, where the scuttle's vents show
    o.append(box(-BODY_X + 10, COWL_Y - 12, BODY_X - 10, COWL_Y + 8, 6, '#1b1e26', OLt))
    for x in range(-240, 241, 30):
        o.append(line(x - 8, COWL_Y - 3, x + 8, COWL_Y - 3, '#4a5266', 5))
    # the hinges at the lid's back corners
    for side in (-1, 1):
        o.append(box(side * 178 - 12, COWL_Y - 6, side * 178 + 12, COWL_Y + 24, 5, '#8a94a8', OLt))
        o.append(ellipse(side * 178, COWL_Y + 4, 4.5, 4.5, '#2a2e38', OLt))
    # the stay propping the lid, from the bay's right side up into a hole of the inner skin
    o.append(line(192, COWL_Y - 6, 208, COWL_Y + 44, INK, 16))
    o.append(line(192, COWL_Y - 6, 208, COWL_Y + 44, '#ffd23f', 8))
    return o


def frame():
    defs = (lg('grout', [(0, '#6a7390'), (1, '#444c68')]) +
            lg('floorsheen', [(0, '#ffffff', 0.18), (0.5, '#ffffff', 0.04), (1, '#ffffff', 0)]) +
            lg('floorfade', [(0, '#1b2238', 0), (1, '#1b2238', 0.45)]) +
            lg('paint', [(0, '#7f899c'), (0.2, '#c5ccd8'), (0.5, '#ffffff'), (0.8, '#c5ccd8'), (1, '#7f899c')], 0, 0, 1, 0) +
            lg('face', [(0, '#dfe4ec'), (0.45, '#c5ccd8'), (1, '#7f899c')]) +
            lg('under', [(0, '#8a94a8'), (1, '#c5ccd8')]) +
            lg('lamp', [(0, '#ffffff'), (1, '#ffe680')], 0, 0, 1, 1) +
            lg('chrome', [(0, '#ffffff'), (1, '#8a94a8')]) +
            lg('tyre', [(0, '#2d2f36'), (1, '#1b1e26')]) +
            lg('tray', [(0, '#4a4f5e'), (1, '#25282f')]) +
            rg('oil', [(0, '#6b4a1a'), (0.7, '#3b2a12'), (1, '#20170a')]))
    b = floor() + drip_tray() + body() + bonnet()
    os.makedirs(OUT, exist_ok=True)
    with open(os.path.join(OUT, 'bay_frame.svg'), 'w') as f:
        f.write(doc(W, H, '\n'.join(b), defs,
                    f'the engine bay\'s surround: bonnet, wings, front face and garage floor; {W} x {H} = 3x engine-image units '
                    f'x {X0}..{X1}, y {Y1}..{Y0} (centre of the bay at file ({-X0 * S}, {Y1 * S}))'))


frame()
