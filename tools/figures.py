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
