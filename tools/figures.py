#!/usr/bin/env python3
"""Writes the mannequin template and the body tracks of the demo's clips.

Run from the repository root: python3 tools/figures.py
The right hand's keys of the melee clips are kept as they are (the sword's striker rides that hand); every other
track of a clip named here is rewritten from the tables below.
"""
import json
import os

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "Content")

# Joint pivots (name, parent, local position) and the primitive drawn from each pivot
# (shape, local centre, size, colour slot). Feet at the origin, the crown at about 1.8 m.
JOINTS = [
    ("Hips", None, (0, 0.95, 0)),
    ("Spine", "Hips", (0, 0.08, 0)),
    ("Chest", "Spine", (0, 0.2, 0)),
    ("Head", "Chest", (0, 0.3, 0)),
    ("LeftUpperArm", "Chest", (-0.25, 0.22, 0)),
    ("LeftLowerArm", "LeftUpperArm", (0, -0.28, 0)),
    ("RightUpperArm", "Chest", (0.25, 0.22, 0)),
    ("RightLowerArm", "RightUpperArm", (0, -0.28, 0)),
    ("LeftUpperLeg", "Hips", (-0.1, -0.05, 0)),
    ("LeftLowerLeg", "LeftUpperLeg", (0, -0.42, 0)),
    ("LeftFoot", "LeftLowerLeg", (0, -0.42, 0)),
    ("RightUpperLeg", "Hips", (0.1, -0.05, 0)),
    ("RightLowerLeg", "RightUpperLeg", (0, -0.42, 0)),
    ("RightFoot", "RightLowerLeg", (0, -0.42, 0)),
    # Hands hang from the figure itself: clips pose them directly and the arms reach for them.
    ("RightHand", None, (0.35, 1.3, 0.25)),
    ("LeftHand", None, (-0.3, 1.1, 0.15)),
]
MESHES = {
    "Hips": ("Box", (0, 0, 0), (0.34, 0.16, 0.2), "Body"),
    "Spine": ("Box", (0, 0.1, 0), (0.3, 0.2, 0.18), "Body"),
    "Chest": ("Box", (0, 0.13, 0), (0.44, 0.27, 0.23), "Body"),
    "Head": ("Sphere", (0, 0.15, 0), (0.24, 0.26, 0.24), "Skin"),
    "LeftUpperArm": ("Capsule", (0, -0.14, 0), (0.1, 0.16, 0.1), "Body"),
    "LeftLowerArm": ("Capsule", (0, -0.13, 0), (0.08, 0.15, 0.08), "Skin"),
    "RightUpperArm": ("Capsule", (0, -0.14, 0), (0.1, 0.16, 0.1), "Body"),
    "RightLowerArm": ("Capsule", (0, -0.13, 0), (0.08, 0.15, 0.08), "Skin"),
    "LeftUpperLeg": ("Capsule", (0, -0.21, 0), (0.14, 0.23, 0.14), "Body"),
    "LeftLowerLeg": ("Capsule", (0, -0.21, 0), (0.11, 0.22, 0.11), "Boots"),
    "LeftFoot": ("Box", (0, -0.02, 0.05), (0.11, 0.08, 0.25), "Boots"),
    "RightUpperLeg": ("Capsule", (0, -0.21, 0), (0.14, 0.23, 0.14), "Body"),
    "RightLowerLeg": ("Capsule", (0, -0.21, 0), (0.11, 0.22, 0.11), "Boots"),
    "RightFoot": ("Box", (0, -0.02, 0.05), (0.11, 0.08, 0.25), "Boots"),
    "RightHand": ("Box", (0, 0, 0), (0.08, 0.08, 0.08), "Skin"),
    "LeftHand": ("Box", (0, 0, 0), (0.08, 0.08, 0.08), "Skin"),
}
# The visor shows which way the figure faces (the capsules' nose).
VISOR = ("Box", (0, 0.15, 0.11), (0.18, 0.07, 0.08), "Accent")
ARMS = [("LeftUpperArm", "LeftLowerArm", "LeftHand"), ("RightUpperArm", "RightLowerArm", "RightHand")]


def vec(v):
    return {"x": v[0], "y": v[1], "z": v[2]}


def mesh(name, shape, centre, size, slot):
    return {
        "name": name,
        "transform": {"position": vec(centre), "scale": vec(size)},
        "components": [{"$type": "Engine.Rendering.MeshRenderer, Engine", "Shape": shape,
                        "_materials": [{"$asset": f"Figures/Materials/{slot}"}]}],
    }


def mannequin():
    nodes = {}
    root = {"name": "Figure", "components": [], "children": []}
    for name, parent, position in JOINTS:
        node = {"name": name, "transform": {"position": vec(position)}, "children": []}
        shape, centre, size, slot = MESHES[name]
        node["children"].append(mesh(f"{name} Mesh", shape, centre, size, slot))
        if name == "Head":
            node["children"].append(mesh("Visor", *VISOR))
        nodes[name] = node
        (nodes[parent]["children"] if parent else root["children"]).append(node)
    root["components"] = [
        {"$type": "Desktop.Figures.ArmReach, Desktop", "m_Arms": [
            {"m_UpperArm": u, "m_LowerArm": l, "m_Hand": h} for u, l, h in ARMS]},
        {"$type": "Desktop.Figures.FigureLocomotion, Desktop", "m_Idle": {"$asset": "Figures/Clips/Idle"},
         "m_Walk": {"$asset": "Figures/Clips/Walk"}, "m_WalkSpeed": 2.0},
    ]
    return root


REST = {name: position for name, _, position in JOINTS}
PATHS = {}
for _name, _parent, _ in JOINTS:
    PATHS[_name] = (PATHS[_parent] + "/" if _parent else "Figure/") + _name


def track(part, keys):
    """keys: (time, euler degrees[, local position]) of one part; the position defaults to the part's rest."""
    return {"Path": PATHS[part], "Keys": [
        {"Time": round(k[0], 4), "Position": vec(k[2] if len(k) > 2 else REST[part]), "Rotation": vec(k[1])}
        for k in keys]}


def cycle(length, part, values):
    """Evenly spaced keys over a looping cycle; the first is repeated at the end."""
    n = len(values)
    keys = [(length * i / n,) + tuple(v) for i, v in enumerate(values)]
    return track(part, keys + [(length,) + tuple(values[0])])


def offset(v, d):
    return tuple(round(a + b, 4) for a, b in zip(v, d))


# Locomotion: every part but the right hand (the sword's) takes its pose from these, so a skill's body pose
# always fades back to them.
BODY_PARTS = ["Hips", "Spine", "Chest", "Head", "LeftUpperLeg", "LeftLowerLeg", "LeftFoot",
              "RightUpperLeg", "RightLowerLeg", "RightFoot", "LeftHand"]


def idle():
    length = 3.0
    tracks = [track(part, [(0, (0, 0, 0))]) for part in BODY_PARTS if part not in ("Chest", "LeftHand")]
    tracks.append(track("Chest", [(0, (0, 0, 0)), (1.5, (-2, 0, 0), offset(REST["Chest"], (0, 0.008, 0))), (3, (0, 0, 0))]))
    tracks.append(track("LeftHand", [(0, (0, 0, 0)), (1.5, (0, 0, 0), offset(REST["LeftHand"], (0, 0.015, -0.01))), (3, (0, 0, 0))]))
    return {"$type": "Engine.Animation.AnimationClip, Engine", "Length": length, "IsLooping": True, "Tracks": tracks}


def walk():
    # One stride of both legs; played faster or slower by the figure's speed.
    length = 0.9
    hips = REST["Hips"]
    hand = REST["LeftHand"]
    tracks = [
        cycle(length, "Hips", [((0, 6, 0), offset(hips, (0, -0.03, 0))), ((0, 0, 0), offset(hips, (0, 0.02, 0))),
                               ((0, -6, 0), offset(hips, (0, -0.03, 0))), ((0, 0, 0), offset(hips, (0, 0.02, 0)))]),
        cycle(length, "Spine", [((4, 0, 0),)] * 4),
        cycle(length, "Chest", [((0, -8, 0),), ((0, 0, 0),), ((0, 8, 0),), ((0, 0, 0),)]),
        cycle(length, "Head", [((0, 2, 0),), ((0, 0, 0),), ((0, -2, 0),), ((0, 0, 0),)]),
        # Negative x swings a hanging limb forward.
        cycle(length, "LeftUpperLeg", [((-28, 0, 0),), ((0, 0, 0),), ((26, 0, 0),), ((-5, 0, 0),)]),
        cycle(length, "LeftLowerLeg", [((6, 0, 0),), ((8, 0, 0),), ((18, 0, 0),), ((55, 0, 0),)]),
        cycle(length, "LeftFoot", [((-10, 0, 0),), ((0, 0, 0),), ((15, 0, 0),), ((-5, 0, 0),)]),
        cycle(length, "RightUpperLeg", [((26, 0, 0),), ((-5, 0, 0),), ((-28, 0, 0),), ((0, 0, 0),)]),
        cycle(length, "RightLowerLeg", [((18, 0, 0),), ((55, 0, 0),), ((6, 0, 0),), ((8, 0, 0),)]),
        cycle(length, "RightFoot", [((15, 0, 0),), ((-5, 0, 0),), ((-10, 0, 0),), ((0, 0, 0),)]),
        # The free hand swings against its leg.
        cycle(length, "LeftHand", [((0, 0, 0), offset(hand, (0.02, -0.08, -0.22))), ((0, 0, 0), offset(hand, (0, -0.06, -0.05))),
                                   ((0, 0, 0), offset(hand, (-0.02, -0.02, 0.15))), ((0, 0, 0), offset(hand, (0, -0.06, -0.05)))]),
    ]
    return {"$type": "Engine.Animation.AnimationClip, Engine", "Length": length, "IsLooping": True, "Tracks": tracks}


def keyed(part, keys):
    """keys: (time, euler[, position offset from rest])."""
    return track(part, [(k[0], k[1], offset(REST[part], k[2])) if len(k) > 2 else (k[0], k[1]) for k in keys])


def phased(length, poses):
    """A skill's body: each part at rest at the start and the end, at its wind-up pose where the anticipation
    ends (0.3 of the clip) and at its swing pose where the strike ends (0.6), as the skills' phases fall."""
    tracks = []
    for part, (windup, swing) in poses.items():
        tracks.append(keyed(part, [(0, (0, 0, 0)), (0.3 * length,) + windup, (0.6 * length,) + swing, (length, (0, 0, 0))]))
    return tracks


def held(poses):
    """A held pose (a guard, a charge): one key per part."""
    return [keyed(part, [(0,) + pose]) for part, pose in poses.items()]


Z = (0, 0, 0)
# Upper bodies for the melee clips; the right hand's own keys stay as authored.
MELEE = {
    # Forehand: the sword drawn back to the right, swept across to the left.
    "Arc1": phased(1.2, {
        "Hips": (((0, 8, 0),), ((0, -10, 0), (0, -0.04, 0.03))),
        "Spine": (((0, 12, 0),), ((6, -14, 0),)),
        "Chest": (((-4, 28, 0),), ((8, -32, 0),)),
        "Head": (((0, -22, 0),), ((-4, 24, 0),)),
        "LeftHand": ((Z, (-0.12, 0.05, -0.05)), (Z, (0.02, -0.05, -0.3))),
        "LeftUpperLeg": ((Z,), ((-18, 0, 0),)),
        "LeftLowerLeg": ((Z,), ((20, 0, 0),)),
        "RightUpperLeg": (((-4, 0, 0),), ((12, 0, 0),)),
    }),
    # Backhand: the sword drawn across to the left, swept out to the right.
    "Arc2": phased(1.2, {
        "Hips": (((0, -8, 0),), ((0, 10, 0), (0, -0.04, 0.03))),
        "Spine": (((0, -12, 0),), ((6, 14, 0),)),
        "Chest": (((-4, -30, 0),), ((8, 30, 0),)),
        "Head": (((0, 24, 0),), ((-4, -22, 0),)),
        "LeftHand": ((Z, (0.22, 0.15, 0.1)), (Z, (-0.12, -0.02, -0.2))),
        "RightUpperLeg": ((Z,), ((-16, 0, 0),)),
        "RightLowerLeg": ((Z,), ((20, 0, 0),)),
        "LeftUpperLeg": (((-4, 0, 0),), ((12, 0, 0),)),
    }),
    # Overhead: raised high and leaning back, brought down bending forward.
    "Arc3": phased(1.2, {
        "Hips": ((Z, (0, 0.02, -0.02)), (Z, (0, -0.09, 0.04))),
        "Spine": (((-8, 0, 0),), ((16, 0, 0),)),
        "Chest": (((-14, 8, 0),), ((22, 0, 0),)),
        "Head": (((12, 0, 0),), ((-20, 0, 0),)),
        "LeftHand": ((Z, (0.18, 0.55, -0.05)), (Z, (0.1, -0.1, 0.15))),
        "LeftUpperLeg": (((-6, 0, 0),), ((-30, 0, 0),)),
        "LeftLowerLeg": ((Z,), ((35, 0, 0),)),
        "RightUpperLeg": ((Z,), ((18, 0, 0),)),
        "RightLowerLeg": ((Z,), ((10, 0, 0),)),
    }),
    # Thrust: drawn back with the body turned away, driven forward in a lunge.
    "Thrust": phased(0.9, {
        "Hips": (((0, 10, 0),), ((0, -8, 0), (0, -0.07, 0.08))),
        "Spine": (((0, 10, 0),), ((10, -8, 0),)),
        "Chest": (((-4, 24, 0),), ((10, -22, 0),)),
        "Head": (((0, -20, 0),), ((-8, 18, 0),)),
        "LeftHand": ((Z, (-0.05, 0.1, 0.2)), (Z, (-0.05, -0.05, -0.35))),
        "LeftUpperLeg": ((Z,), ((-34, 0, 0),)),
        "LeftLowerLeg": ((Z,), ((30, 0, 0),)),
        "RightUpperLeg": ((Z,), ((20, 0, 0),)),
    }),
    # Charging: coiled back, the free hand forward, knees bent.
    "ChargePose": held({
        "Hips": ((0, 12, 0), (0, -0.06, -0.02)),
        "Chest": ((-10, 24, 0),),
        "Head": ((8, -20, 0),),
        "LeftHand": ((0, 0, 0), (0.05, 0.2, 0.25)),
        "LeftUpperLeg": ((-18, 0, 0),),
        "LeftLowerLeg": ((26, 0, 0),),
        "RightUpperLeg": ((10, 0, 0),),
        "RightLowerLeg": ((20, 0, 0),),
    }),
    # The tower shield's guard: the shield arm up across the chest, leaning into it.
    "GuardPose": held({
        "Spine": ((6, 0, 0),),
        "Chest": ((6, -12, 0),),
        "Head": ((-6, 8, 0),),
        "LeftHand": ((0, 0, 0), (0.2, 0.3, 0.32)),
    }),
}

# Hit reactions: the spine keeps its lean from the blow; the rest of the body follows it.
REACTIONS = {
    "LeanFront": {"Chest": (-14, 0, 0), "Head": (-18, 0, 0), "Hips": ((0, 0, 0), (0, 0, -0.06)), "LeftHand": ((0, 0, 0), (-0.08, 0.2, -0.1))},
    "LeanBack": {"Chest": (14, 0, 0), "Head": (18, 0, 0), "Hips": ((0, 0, 0), (0, 0, 0.06)), "LeftHand": ((0, 0, 0), (-0.05, 0.1, -0.25))},
    "LeanLeft": {"Chest": (0, 10, -12), "Head": (0, 15, -15), "Hips": ((0, 0, 0), (0.06, 0, 0)), "LeftHand": ((0, 0, 0), (-0.15, 0.15, -0.05))},
    "LeanRight": {"Chest": (0, -10, 12), "Head": (0, -15, 15), "Hips": ((0, 0, 0), (-0.06, 0, 0)), "LeftHand": ((0, 0, 0), (-0.2, 0.25, 0))},
}


def reaction(name, length, peak, poses):
    tracks = []
    for part, pose in poses.items():
        euler, move = (pose if isinstance(pose[0], tuple) else (pose, (0, 0, 0)))
        tracks.append(keyed(part, [(0, Z), (peak, euler, move), (length, Z)]))
    return tracks


def buckler_block():
    return {"$type": "Engine.Animation.AnimationClip, Engine", "Length": 1, "IsLooping": True, "Tracks": held({
        "Chest": ((4, -14, 0),),
        "Head": ((-4, 10, 0),),
        "LeftHand": ((0, 0, 0), (0.22, 0.28, 0.25)),
    })}


def stagger():
    # Thrown back off balance by a broken guard, then recovering.
    length = 1.0
    return {"$type": "Engine.Animation.AnimationClip, Engine", "Length": length, "IsLooping": False, "Tracks": [
        keyed("Hips", [(0, Z), (0.2, (0, 0, 0), (0, -0.05, -0.12)), (0.6, (0, 0, 0), (0, -0.08, -0.1)), (length, Z)]),
        keyed("Spine", [(0, Z), (0.2, (18, 0, 6)), (0.6, (10, 0, -4)), (length, Z)]),
        keyed("Chest", [(0, Z), (0.2, (16, 10, 0)), (0.6, (6, -6, 0)), (length, Z)]),
        keyed("Head", [(0, Z), (0.2, (25, 0, 0)), (0.6, (5, 0, 0)), (length, Z)]),
        keyed("LeftHand", [(0, Z), (0.2, (0, 0, 0), (-0.2, 0.35, -0.1)), (0.6, (0, 0, 0), (-0.1, 0.1, 0)), (length, Z)]),
        keyed("LeftUpperLeg", [(0, Z), (0.2, (20, 0, 0)), (0.6, (-15, 0, 0)), (length, Z)]),
        keyed("LeftLowerLeg", [(0, Z), (0.2, (25, 0, 0)), (0.6, (20, 0, 0)), (length, Z)]),
        keyed("RightUpperLeg", [(0, Z), (0.2, (-10, 0, 0)), (0.6, (10, 0, 0)), (length, Z)]),
        keyed("RightLowerLeg", [(0, Z), (0.2, (10, 0, 0)), (0.6, (25, 0, 0)), (length, Z)]),
    ]}


def dodge():
    # The back dash: a crouch, a hop back with the knees tucked, a landing.
    length = 0.45
    return {"$type": "Engine.Animation.AnimationClip, Engine", "Length": length, "IsLooping": False, "Tracks": [
        keyed("Hips", [(0, Z), (0.05, (0, 0, 0), (0, -0.06, 0)), (0.18, (-8, 0, 0), (0, 0.22, 0)), (0.35, (0, 0, 0), (0, -0.05, 0)), (length, Z)]),
        keyed("Spine", [(0, Z), (0.18, (12, 0, 0)), (length, Z)]),
        keyed("Chest", [(0, Z), (0.18, (8, 0, 0)), (length, Z)]),
        keyed("Head", [(0, Z), (0.18, (-12, 0, 0)), (length, Z)]),
        keyed("LeftHand", [(0, Z), (0.18, (0, 0, 0), (-0.12, 0.2, 0.1)), (length, Z)]),
        keyed("LeftUpperLeg", [(0, Z), (0.05, (-10, 0, 0)), (0.18, (-55, 0, 0)), (0.35, (-15, 0, 0)), (length, Z)]),
        keyed("LeftLowerLeg", [(0, Z), (0.05, (20, 0, 0)), (0.18, (80, 0, 0)), (0.35, (25, 0, 0)), (length, Z)]),
        keyed("RightUpperLeg", [(0, Z), (0.05, (-10, 0, 0)), (0.18, (-40, 0, 0)), (0.35, (-15, 0, 0)), (length, Z)]),
        keyed("RightLowerLeg", [(0, Z), (0.05, (20, 0, 0)), (0.18, (70, 0, 0)), (0.35, (25, 0, 0)), (length, Z)]),
    ]}


def posed(length, looping, frames):
    """A clip from whole-body poses: frames are (time, {part: (euler[, position offset])}); a part a frame leaves
    out is at rest there."""
    parts = sorted({part for _, pose in frames for part in pose}, key=list(REST).index)
    tracks = []
    for part in parts:
        keys = []
        for t, pose in frames:
            keys.append((t,) + tuple(pose.get(part, (Z,))))
        tracks.append(keyed(part, keys))
    return {"$type": "Engine.Animation.AnimationClip, Engine", "Length": length, "IsLooping": looping, "Tracks": tracks}


REST_POSE = {}
# Traversal: what the course's stations play while the traverse moves the character; the lengths are the
# stations' own and stay as they are.
TRAVERSAL = {
    # Over the fence: a crouch to plant the free hand, the legs tucked and swung past it, a landing.
    "Vault": lambda: posed(1.2, False, [
        (0, REST_POSE),
        (0.25, {"Hips": ((10, 0, 0), (0, -0.12, 0)), "Spine": ((12, 0, 0),), "Chest": ((18, 0, 0),), "Head": ((-20, 0, 0),),
                "LeftHand": (Z, (0.05, -0.15, 0.35)), "LeftUpperLeg": ((-25, 0, 0),), "LeftLowerLeg": ((40, 0, 0),),
                "RightUpperLeg": ((-10, 0, 0),), "RightLowerLeg": ((35, 0, 0),)}),
        # Rolled onto the planted hand, so the tucked legs pass beside it.
        (0.55, {"Hips": ((10, 0, 40), (0, 0.05, 0)), "Spine": ((8, 0, -18),), "Chest": ((10, 0, -16),), "Head": ((-12, 0, -6),),
                "LeftHand": (Z, (0.08, -0.35, 0.2)), "LeftUpperLeg": ((-75, 0, 0),), "LeftLowerLeg": ((95, 0, 0),),
                "RightUpperLeg": ((-70, 0, 0),), "RightLowerLeg": ((100, 0, 0),), "LeftFoot": ((-20, 0, 0),), "RightFoot": ((-20, 0, 0),)}),
        (0.85, {"Hips": (Z, (0, -0.1, 0)), "Chest": ((8, 0, 0),), "LeftHand": (Z, (-0.1, 0.1, 0)),
                "LeftUpperLeg": ((-30, 0, 0),), "LeftLowerLeg": ((45, 0, 0),), "RightUpperLeg": ((-15, 0, 0),), "RightLowerLeg": ((40, 0, 0),)}),
        (1.2, REST_POSE),
    ]),
    # Hauling up onto a ledge, one hand and knee over the other.
    "Climb": lambda: posed(0.8, True, [
        (0, {"Spine": ((10, 0, 0),), "Chest": ((14, 0, 0),), "Head": ((-18, 0, 0),), "LeftHand": (Z, (0.1, 0.75, 0.2)),
             "LeftUpperLeg": ((-65, 0, 0),), "LeftLowerLeg": ((85, 0, 0),), "RightUpperLeg": ((-10, 0, 0),), "RightLowerLeg": ((20, 0, 0),)}),
        (0.4, {"Spine": ((10, 0, 0),), "Chest": ((16, 0, 0),), "Head": ((-18, 0, 0),), "LeftHand": (Z, (0.1, 0.35, 0.2)),
               "LeftUpperLeg": ((-10, 0, 0),), "LeftLowerLeg": ((20, 0, 0),), "RightUpperLeg": ((-65, 0, 0),), "RightLowerLeg": ((85, 0, 0),)}),
        (0.8, {"Spine": ((10, 0, 0),), "Chest": ((14, 0, 0),), "Head": ((-18, 0, 0),), "LeftHand": (Z, (0.1, 0.75, 0.2)),
               "LeftUpperLeg": ((-65, 0, 0),), "LeftLowerLeg": ((85, 0, 0),), "RightUpperLeg": ((-10, 0, 0),), "RightLowerLeg": ((20, 0, 0),)}),
    ]),
    # A run for the roof and the wall: long strides, leaning in, the free arm pumping.
    "Run": lambda: posed(0.6, True, [
        (t, {"Hips": ((0, y, 0), (0, bob, 0)), "Spine": ((10, 0, 0),), "Chest": ((8, -y, 0),), "Head": ((-12, 0, 0),),
             "LeftHand": (Z, hand), "LeftUpperLeg": ((l, 0, 0),), "LeftLowerLeg": ((lk, 0, 0),),
             "RightUpperLeg": ((r, 0, 0),), "RightLowerLeg": ((rk, 0, 0),)})
        for t, y, bob, hand, l, lk, r, rk in [
            (0, 8, -0.04, (0.05, 0.0, -0.3), -45, 15, 35, 40), (0.15, 0, 0.03, (0.05, 0.05, -0.05), 0, 20, -5, 95),
            (0.3, -8, -0.04, (0.0, 0.15, 0.2), 35, 40, -45, 15), (0.45, 0, 0.03, (0.05, 0.05, -0.05), -5, 95, 0, 20),
            (0.6, 8, -0.04, (0.05, 0.0, -0.3), -45, 15, 35, 40)]
    ]),
    # Down the pole: gripping it overhead, knees drawn up round it.
    "Pole": lambda: posed(1.0, False, [
        (0, REST_POSE),
        (0.15, {"Chest": ((-6, 0, 0),), "Head": ((-8, 0, 0),), "LeftHand": (Z, (0.3, 0.55, 0.15)),
                "LeftUpperLeg": ((-35, 0, 5),), "LeftLowerLeg": ((55, 0, 0),), "RightUpperLeg": ((-35, 0, -5),), "RightLowerLeg": ((55, 0, 0),)}),
        (0.85, {"Chest": ((-6, 0, 0),), "Head": ((-8, 0, 0),), "LeftHand": (Z, (0.3, 0.5, 0.15)),
                "LeftUpperLeg": ((-30, 0, 5),), "LeftLowerLeg": ((50, 0, 0),), "RightUpperLeg": ((-30, 0, -5),), "RightLowerLeg": ((50, 0, 0),)}),
        (1.0, REST_POSE),
    ]),
    # Down the ramp on the feet, crouched and leaning back, the free arm out for balance.
    "Slide": lambda: posed(1.0, False, [
        (0, REST_POSE),
        (0.2, {"Hips": ((-10, 25, 0), (0, -0.3, 0)), "Spine": ((-8, -10, 0),), "Chest": ((-6, -10, 0),), "Head": ((10, -5, 0),),
               "LeftHand": (Z, (-0.25, -0.1, 0.05)), "LeftUpperLeg": ((-60, 0, 0),), "LeftLowerLeg": ((75, 0, 0),),
               "RightUpperLeg": ((-30, 0, 0),), "RightLowerLeg": ((85, 0, 0),), "LeftFoot": ((-15, 0, 0),)}),
        (0.85, {"Hips": ((-10, 25, 0), (0, -0.3, 0)), "Spine": ((-8, -10, 0),), "Chest": ((-6, -10, 0),), "Head": ((10, -5, 0),),
                "LeftHand": (Z, (-0.28, -0.05, 0.05)), "LeftUpperLeg": ((-60, 0, 0),), "LeftLowerLeg": ((75, 0, 0),),
                "RightUpperLeg": ((-30, 0, 0),), "RightLowerLeg": ((85, 0, 0),), "LeftFoot": ((-15, 0, 0),)}),
        (1.0, REST_POSE),
    ]),
    # The warp pad: gathered up for the jump, then a deep landing that rises.
    "Warp": lambda: posed(0.8, False, [
        (0, REST_POSE),
        (0.2, {"Hips": (Z, (0, -0.12, 0)), "Chest": ((15, 0, 0),), "LeftHand": (Z, (0.0, -0.2, -0.2)),
               "LeftUpperLeg": ((-25, 0, 0),), "LeftLowerLeg": ((45, 0, 0),), "RightUpperLeg": ((-25, 0, 0),), "RightLowerLeg": ((45, 0, 0),)}),
        (0.45, {"Hips": (Z, (0, 0.05, 0)), "Chest": ((-8, 0, 0),), "Head": ((-10, 0, 0),), "LeftHand": (Z, (-0.15, 0.45, 0.1)),
                "LeftUpperLeg": ((-15, 0, 0),), "LeftLowerLeg": ((30, 0, 0),), "RightUpperLeg": ((-10, 0, 0),), "RightLowerLeg": ((25, 0, 0),)}),
        (0.62, {"Hips": (Z, (0, -0.22, 0)), "Spine": ((10, 0, 0),), "Chest": ((18, 0, 0),), "Head": ((-20, 0, 0),), "LeftHand": (Z, (-0.1, -0.25, 0.15)),
                "LeftUpperLeg": ((-55, 0, 0),), "LeftLowerLeg": ((85, 0, 0),), "RightUpperLeg": ((-45, 0, 0),), "RightLowerLeg": ((80, 0, 0),),
                "LeftFoot": ((-25, 0, 0),), "RightFoot": ((-25, 0, 0),)}),
        (0.8, REST_POSE),
    ]),
    # The patrol's hop over its wall, knees tucked.
    "Hop": lambda: posed(0.8, True, [
        (0, {"Hips": (Z, (0, -0.05, 0)), "LeftUpperLeg": ((-20, 0, 0),), "LeftLowerLeg": ((30, 0, 0),),
             "RightUpperLeg": ((-20, 0, 0),), "RightLowerLeg": ((30, 0, 0),), "LeftHand": (Z, (0, 0, -0.1))}),
        (0.4, {"Chest": ((10, 0, 0),), "LeftHand": (Z, (-0.1, 0.3, 0.15)), "LeftUpperLeg": ((-70, 0, 0),), "LeftLowerLeg": ((100, 0, 0),),
               "RightUpperLeg": ((-65, 0, 0),), "RightLowerLeg": ((100, 0, 0),)}),
        (0.8, {"Hips": (Z, (0, -0.05, 0)), "LeftUpperLeg": ((-20, 0, 0),), "LeftLowerLeg": ((30, 0, 0),),
               "RightUpperLeg": ((-20, 0, 0),), "RightLowerLeg": ((30, 0, 0),), "LeftHand": (Z, (0, 0, -0.1))}),
    ]),
}


HAND = "Figure/RightHand"


def merge_body(path, tracks):
    """Rewrites every track of a clip but the right hand's, which the sword's striker rides."""
    with open(path) as f:
        clip = json.load(f)
    kept = [t for t in clip.get("Tracks", []) if t["Path"] == HAND]
    clip["Tracks"] = kept + tracks
    write(path, clip)


def write(path, value):
    with open(path, "w") as f:
        json.dump(value, f, indent=2)
        f.write("\n")


if __name__ == "__main__":
    write(os.path.join(ROOT, "Templates", "Mannequin.json"), mannequin())
    clips = os.path.join(ROOT, "Assets", "Figures", "Clips")
    os.makedirs(clips, exist_ok=True)
    write(os.path.join(clips, "Idle.json"), idle())
    write(os.path.join(clips, "Walk.json"), walk())
    write(os.path.join(clips, "Block.json"), buckler_block())
    write(os.path.join(clips, "Stagger.json"), stagger())
    write(os.path.join(clips, "Dodge.json"), dodge())
    melee = os.path.join(ROOT, "Assets", "Melee", "Clips")
    for name, tracks in MELEE.items():
        merge_body(os.path.join(melee, name + ".json"), tracks)
    traversal = os.path.join(ROOT, "Assets", "Traversal", "Clips")
    for name, make in TRAVERSAL.items():
        write(os.path.join(traversal, name + ".json"), make())
    for name, poses in REACTIONS.items():
        path = os.path.join(melee, name + ".json")
        with open(path) as f:
            clip = json.load(f)
        # The spine's lean from the blow is kept; the length is the reaction's duration.
        spine = [t for t in clip["Tracks"] if t["Path"] == PATHS["Spine"]]
        clip["Tracks"] = spine + reaction(name, clip["Length"], 0.2, poses)
        write(path, clip)
