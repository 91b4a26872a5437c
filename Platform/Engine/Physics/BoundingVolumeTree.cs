using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine.Physics;

/// <summary>
/// A self-balancing tree of boxes over colliders. Leaves hold a box a little larger than the collider, so small
/// moves change nothing in the tree; a collider that leaves its box is taken out and put back in. After many
/// new leaves (a scene loading) the tree is rebuilt top-down, which gives tighter boxes than leaf-by-leaf insertion.
/// </summary>
internal sealed class BoundingVolumeTree
{
    private const float Margin = 0.1f;
    private const int None = -1;

    // A node's own box and children, which the upkeep of the tree reads; queries read the records below instead.
    private struct Node
    {
        public Vector3 Min, Max;
        public int Left, Right;

        public readonly bool IsLeaf => Left == None;
    }

    // For each inner node, both children's boxes side by side, one axis to a vector laid out as (left min, right
    // min, left max, right max): a query reads one place per node, where the children's own nodes lie far apart,
    // and tests both children at once. The records of inner nodes only are packed in their own array, in
    // depth-first order after a rebuild, so a walk stays in a small stretch of memory that it mostly reads
    // forwards. Kept in step with the nodes whenever a node's children or their boxes change. An inner child is
    // stored as its record's slot, a leaf child as the complement of its node index.
    private struct Children
    {
        public Vector128<float> X, Y, Z;
        public int Left, Right;
    }

    private Node[] _nodes = new Node[16];
    // Per node, the slot of its record among the inner nodes' records, or none for a leaf or a free node.
    private int[] _slots = new int[16];
    private int[] _parents = new int[16];
    private int[] _heights = new int[16];
    private Collider?[] _items = new Collider?[16];
    private int _root = None;
    private int _free = None;
    private int _used;
    private Children[] _children = new Children[8];
    private int[] _freeSlots = new int[8];
    private int _freeSlotCount;
    private int _slotsUsed;
    private int _leafCount;
    private int _insertedSinceBuild;
    private int[] _buildLeaves = Array.Empty<int>();
    private float[] _buildKeys = Array.Empty<float>();

    public int Insert(Collider item, Bounds bounds)
    {
        int leaf = Allocate();
        _items[leaf] = item;
        _heights[leaf] = 0;
        ref Node node = ref _nodes[leaf];
        Fatten(bounds, out node.Min, out node.Max);
        InsertLeaf(leaf);
        _leafCount++;
        _insertedSinceBuild++;
        return leaf;
    }

    public void Remove(int leaf)
    {
        RemoveLeaf(leaf);
        Release(leaf);
        _leafCount--;
    }

    /// <summary>Rebuilds the tree when more than half its leaves came in one by one since the last build.</summary>
    public void RebuildIfGrown()
    {
        if (_insertedSinceBuild < 64 || _insertedSinceBuild * 2 < _leafCount) return;
        _insertedSinceBuild = 0;
        if (_buildLeaves.Length < _leafCount)
        {
            _buildLeaves = new int[_nodes.Length];
            _buildKeys = new float[_nodes.Length];
        }
        int leaves = 0;
        for (var i = 0; i < _used; i++)
        {
            if (_items[i] is not null) _buildLeaves[leaves++] = i;
            else if (_heights[i] >= 0) Release(i);
        }
        // Every inner node is gone, so the build hands out records from the start, in the order it makes them.
        _freeSlotCount = 0;
        _slotsUsed = 0;
        _root = leaves == 0 ? None : Build(0, leaves);
        if (_root != None) _parents[_root] = None;
    }

    // Splits the leaves at the median of their centres along the widest axis of those centres.
    private int Build(int start, int count)
    {
        if (count == 1) return _buildLeaves[start];
        // Taken before the children's, so a node's record comes before those of its subtree.
        int slot = TakeSlot();
        Vector3 low = Centre(_buildLeaves[start]), high = low;
        for (var i = start + 1; i < start + count; i++)
        {
            Vector3 centre = Centre(_buildLeaves[i]);
            low = Vector3.Min(low, centre);
            high = Vector3.Max(high, centre);
        }
        Vector3 spread = high - low;
        int axis = spread.x >= spread.y && spread.x >= spread.z ? 0 : spread.y >= spread.z ? 1 : 2;
        for (var i = start; i < start + count; i++)
        {
            Vector3 centre = Centre(_buildLeaves[i]);
            _buildKeys[i] = axis == 0 ? centre.x : axis == 1 ? centre.y : centre.z;
        }
        Array.Sort(_buildKeys, _buildLeaves, start, count);
        int half = count / 2;
        int left = Build(start, half);
        int right = Build(start + half, count - half);
        int parent = Allocate();
        _slots[parent] = slot;
        ref Node node = ref _nodes[parent];
        node.Left = left;
        node.Right = right;
        node.Min = Vector3.Min(_nodes[left].Min, _nodes[right].Min);
        node.Max = Vector3.Max(_nodes[left].Max, _nodes[right].Max);
        _items[parent] = null;
        _heights[parent] = 1 + Math.Max(_heights[left], _heights[right]);
        _parents[left] = parent;
        _parents[right] = parent;
        SyncChildren(parent);
        return parent;
    }

    private Vector3 Centre(int index) => (_nodes[index].Min + _nodes[index].Max) * 0.5f;

    /// <summary>Takes new bounds for a leaf; only a leaf that left its box moves in the tree.</summary>
    public void Update(int leaf, Bounds bounds)
    {
        ref Node node = ref _nodes[leaf];
        Vector3 min = bounds.Min, max = bounds.Max;
        if (Contains(node.Min, node.Max, min, max)) return;
        RemoveLeaf(leaf);
        Fatten(bounds, out _nodes[leaf].Min, out _nodes[leaf].Max);
        InsertLeaf(leaf);
    }

    /// <summary>Adds every item whose box touches the given box.</summary>
    public void Query(Vector3 min, Vector3 max, List<Collider> results)
    {
        if (_root == None || !Touches(_nodes[_root].Min, _nodes[_root].Max, min, max)) return;
        if (_nodes[_root].IsLeaf)
        {
            results.Add(_items[_root]!);
            return;
        }
        // Against (left min, right min, left max, right max): mins must not pass the query's max, maxes must
        // reach its min.
        var lowX = Vector128.Create(float.NegativeInfinity, float.NegativeInfinity, min.x, min.x);
        var lowY = Vector128.Create(float.NegativeInfinity, float.NegativeInfinity, min.y, min.y);
        var lowZ = Vector128.Create(float.NegativeInfinity, float.NegativeInfinity, min.z, min.z);
        var highX = Vector128.Create(max.x, max.x, float.PositiveInfinity, float.PositiveInfinity);
        var highY = Vector128.Create(max.y, max.y, float.PositiveInfinity, float.PositiveInfinity);
        var highZ = Vector128.Create(max.z, max.z, float.PositiveInfinity, float.PositiveInfinity);
        Span<int> stack = stackalloc int[StackSize()];
        int top = 0;
        int index = _slots[_root];
        while (true)
        {
            ref Children children = ref _children[index];
            Vector128<float> inside = Vector128.GreaterThanOrEqual(children.X, lowX) & Vector128.LessThanOrEqual(children.X, highX)
                & Vector128.GreaterThanOrEqual(children.Y, lowY) & Vector128.LessThanOrEqual(children.Y, highY)
                & Vector128.GreaterThanOrEqual(children.Z, lowZ) & Vector128.LessThanOrEqual(children.Z, highZ);
            uint lanes = inside.ExtractMostSignificantBits();
            uint touching = lanes & (lanes >> 2);
            // Depth first, the right child before the left: a touching right child is walked at once, a
            // touching left one waits. Children are tested before they wait, which halves the stack traffic.
            if ((touching & 1) != 0) stack[top++] = children.Left;
            if ((touching & 2) != 0) index = children.Right;
            else if (top > 0) index = stack[--top];
            else return;
            while (index < 0)
            {
                results.Add(_items[~index]!);
                if (top == 0) return;
                index = stack[--top];
            }
        }
    }

    /// <summary>Offers the items along a ray (the direction of unit length) to the test, nearer boxes first; a box
    /// the ray enters beyond the test's reach is skipped, so the walk stops once nothing left can be nearer.</summary>
    public void Raycast<TTest>(Vector3 origin, Vector3 direction, ref TTest test) where TTest : struct, IRayTest
    {
        if (_root == None) return;
        var inverse = new Vector3(Inverse(direction.x), Inverse(direction.y), Inverse(direction.z));
        if (!RayEnters(_nodes[_root].Min, _nodes[_root].Max, origin, inverse, test.Reach, out _)) return;
        if (_nodes[_root].IsLeaf)
        {
            test.Offer(_items[_root]!);
            return;
        }
        var originX = Vector128.Create(origin.x);
        var originY = Vector128.Create(origin.y);
        var originZ = Vector128.Create(origin.z);
        var inverseX = Vector128.Create(inverse.x);
        var inverseY = Vector128.Create(inverse.y);
        var inverseZ = Vector128.Create(inverse.z);
        int size = StackSize();
        Span<int> stack = stackalloc int[size];
        Span<float> enters = stackalloc float[size];
        int top = 0;
        int index = _slots[_root];
        while (true)
        {
            ref Children children = ref _children[index];
            // Slab crossings of both children per axis; swapping the halves pairs each min with its max. The
            // inverse is finite, so no lane is ever not-a-number and the plain min and max instructions do.
            Vector128<float> x = (children.X - originX) * inverseX, swappedX = SwapHalves(x);
            Vector128<float> y = (children.Y - originY) * inverseY, swappedY = SwapHalves(y);
            Vector128<float> z = (children.Z - originZ) * inverseZ, swappedZ = SwapHalves(z);
            Vector128<float> enter = Vector128.MaxNative(
                Vector128.MaxNative(Vector128.MinNative(x, swappedX), Vector128.MinNative(y, swappedY)),
                Vector128.MaxNative(Vector128.MinNative(z, swappedZ), Vector128<float>.Zero));
            Vector128<float> exit = Vector128.MinNative(
                Vector128.MinNative(Vector128.MaxNative(x, swappedX), Vector128.MaxNative(y, swappedY)),
                Vector128.MinNative(Vector128.MaxNative(z, swappedZ), Vector128.Create(test.Reach)));
            uint entered = Vector128.LessThanOrEqual(enter, exit).ExtractMostSignificantBits() & 3;
            if (entered != 0)
            {
                float leftEnter = enter.GetElement(0), rightEnter = enter.GetElement(1);
                // The farther child waits when both were entered; it is written without branching and counted
                // only then. The nearer is walked at once: nothing was offered since it was found within reach.
                bool leftFirst = (entered == 1) | ((entered == 3) & (leftEnter <= rightEnter));
                stack[top] = leftFirst ? children.Right : children.Left;
                enters[top] = leftFirst ? rightEnter : leftEnter;
                top += (int)(entered >> 1 & entered);
                int nearer = leftFirst ? children.Left : children.Right;
                if (nearer >= 0)
                {
                    index = nearer;
                    continue;
                }
                test.Offer(_items[~nearer]!);
            }
            // Back to the latest waiting child still within reach; equal distances still count, as a lower id
            // may tie with the best so far.
            while (true)
            {
                if (top == 0) return;
                top--;
                if (enters[top] > test.Reach) continue;
                index = stack[top];
                if (index >= 0) break;
                test.Offer(_items[~index]!);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> SwapHalves(Vector128<float> v) => Vector128.Shuffle(v, Vector128.Create(2, 3, 0, 1));

    // A depth-first walk holds at most one waiting sibling per level below the root, plus the node in hand; the
    // ray walk may write one place beyond what it holds.
    private int StackSize() => _heights[_root] + 2;

    // Copies an inner node's children and their boxes into its side-by-side record.
    private void SyncChildren(int index)
    {
        ref Node node = ref _nodes[index];
        ref Children children = ref _children[_slots[index]];
        ref Node left = ref _nodes[node.Left];
        ref Node right = ref _nodes[node.Right];
        children.X = Vector128.Create(left.Min.x, right.Min.x, left.Max.x, right.Max.x);
        children.Y = Vector128.Create(left.Min.y, right.Min.y, left.Max.y, right.Max.y);
        children.Z = Vector128.Create(left.Min.z, right.Min.z, left.Max.z, right.Max.z);
        children.Left = left.IsLeaf ? ~node.Left : _slots[node.Left];
        children.Right = right.IsLeaf ? ~node.Right : _slots[node.Right];
    }

    private int AllocateInner()
    {
        int index = Allocate();
        _slots[index] = TakeSlot();
        return index;
    }

    private int TakeSlot()
    {
        if (_freeSlotCount > 0) return _freeSlots[--_freeSlotCount];
        if (_slotsUsed == _children.Length)
        {
            Array.Resize(ref _children, _children.Length * 2);
            Array.Resize(ref _freeSlots, _children.Length);
        }
        return _slotsUsed++;
    }

    private int Allocate()
    {
        if (_free == None)
        {
            if (_used == _nodes.Length)
            {
                int size = _nodes.Length * 2;
                Array.Resize(ref _nodes, size);
                Array.Resize(ref _slots, size);
                Array.Resize(ref _parents, size);
                Array.Resize(ref _heights, size);
                Array.Resize(ref _items, size);
            }
            _parents[_used] = None;
            _slots[_used] = None;
            _nodes[_used].Left = None;
            _nodes[_used].Right = None;
            return _used++;
        }
        int index = _free;
        _free = _parents[index];
        _parents[index] = None;
        _slots[index] = None;
        _nodes[index].Left = None;
        _nodes[index].Right = None;
        return index;
    }

    private void Release(int index)
    {
        if (_slots[index] != None)
        {
            _freeSlots[_freeSlotCount++] = _slots[index];
            _slots[index] = None;
        }
        _items[index] = null;
        _heights[index] = -1;
        _parents[index] = _free;
        _free = index;
    }

    private void InsertLeaf(int leaf)
    {
        if (_root == None)
        {
            _root = leaf;
            _parents[leaf] = None;
            return;
        }

        // Walk down toward the sibling that grows the tree's total surface least.
        Vector3 leafMin = _nodes[leaf].Min, leafMax = _nodes[leaf].Max;
        int index = _root;
        while (!_nodes[index].IsLeaf)
        {
            ref Node node = ref _nodes[index];
            float area = Area(node.Min, node.Max);
            float combined = Area(Vector3.Min(node.Min, leafMin), Vector3.Max(node.Max, leafMax));
            float cost = 2f * combined;
            float inherited = 2f * (combined - area);
            float costLeft = ChildCost(node.Left, leafMin, leafMax) + inherited;
            float costRight = ChildCost(node.Right, leafMin, leafMax) + inherited;
            if (cost < costLeft && cost < costRight) break;
            index = costLeft < costRight ? node.Left : node.Right;
        }

        int sibling = index;
        int oldParent = _parents[sibling];
        int newParent = AllocateInner();
        ref Node parent = ref _nodes[newParent];
        _parents[newParent] = oldParent;
        _items[newParent] = null;
        _heights[newParent] = _heights[sibling] + 1;
        parent.Min = Vector3.Min(leafMin, _nodes[sibling].Min);
        parent.Max = Vector3.Max(leafMax, _nodes[sibling].Max);
        parent.Left = sibling;
        parent.Right = leaf;
        if (oldParent == None) _root = newParent;
        else if (_nodes[oldParent].Left == sibling) _nodes[oldParent].Left = newParent;
        else _nodes[oldParent].Right = newParent;
        _parents[sibling] = newParent;
        _parents[leaf] = newParent;

        FixUpward(_parents[leaf]);
    }

    private void RemoveLeaf(int leaf)
    {
        if (leaf == _root)
        {
            _root = None;
            return;
        }
        int parent = _parents[leaf];
        int grandParent = _parents[parent];
        int sibling = _nodes[parent].Left == leaf ? _nodes[parent].Right : _nodes[parent].Left;
        if (grandParent == None)
        {
            _root = sibling;
            _parents[sibling] = None;
            Release(parent);
            return;
        }
        if (_nodes[grandParent].Left == parent) _nodes[grandParent].Left = sibling;
        else _nodes[grandParent].Right = sibling;
        _parents[sibling] = grandParent;
        Release(parent);
        FixUpward(grandParent);
    }

    private void FixUpward(int index)
    {
        while (index != None)
        {
            index = Balance(index);
            ref Node node = ref _nodes[index];
            ref Node left = ref _nodes[node.Left];
            ref Node right = ref _nodes[node.Right];
            _heights[index] = 1 + Math.Max(_heights[node.Left], _heights[node.Right]);
            node.Min = Vector3.Min(left.Min, right.Min);
            node.Max = Vector3.Max(left.Max, right.Max);
            SyncChildren(index);
            index = _parents[index];
        }
    }

    // Lifts the taller child of an unbalanced node into its place; returns the node now at that place.
    private int Balance(int a)
    {
        ref Node nodeA = ref _nodes[a];
        if (nodeA.IsLeaf || _heights[a] < 2) return a;
        int b = nodeA.Left, c = nodeA.Right;
        int balance = _heights[c] - _heights[b];
        if (balance > 1) return Rotate(a, c, b, liftedIsRight: true);
        if (balance < -1) return Rotate(a, b, c, liftedIsRight: false);
        return a;
    }

    private int Rotate(int a, int lifted, int kept, bool liftedIsRight)
    {
        int f = _nodes[lifted].Left, g = _nodes[lifted].Right;
        ref Node nodeA = ref _nodes[a];
        ref Node up = ref _nodes[lifted];
        up.Left = a;
        int above = _parents[a];
        _parents[lifted] = above;
        _parents[a] = lifted;
        if (above == None) _root = lifted;
        else if (_nodes[above].Left == a) _nodes[above].Left = lifted;
        else _nodes[above].Right = lifted;

        int higher = _heights[f] > _heights[g] ? f : g;
        int lower = higher == f ? g : f;
        up.Right = higher;
        if (liftedIsRight) nodeA.Right = lower;
        else nodeA.Left = lower;
        _parents[lower] = a;

        nodeA.Min = Vector3.Min(_nodes[kept].Min, _nodes[lower].Min);
        nodeA.Max = Vector3.Max(_nodes[kept].Max, _nodes[lower].Max);
        _heights[a] = 1 + Math.Max(_heights[kept], _heights[lower]);
        SyncChildren(a);
        up.Min = Vector3.Min(nodeA.Min, _nodes[higher].Min);
        up.Max = Vector3.Max(nodeA.Max, _nodes[higher].Max);
        _heights[lifted] = 1 + Math.Max(_heights[a], _heights[higher]);
        return lifted;
    }

    private float ChildCost(int child, Vector3 leafMin, Vector3 leafMax)
    {
        ref Node node = ref _nodes[child];
        float combined = Area(Vector3.Min(node.Min, leafMin), Vector3.Max(node.Max, leafMax));
        return node.IsLeaf ? combined : combined - Area(node.Min, node.Max);
    }

    private static float Area(Vector3 min, Vector3 max)
    {
        Vector3 d = max - min;
        return d.x * d.y + d.y * d.z + d.z * d.x;
    }

    private static void Fatten(Bounds bounds, out Vector3 min, out Vector3 max)
    {
        var margin = new Vector3(Margin, Margin, Margin);
        min = bounds.Min - margin;
        max = bounds.Max + margin;
    }

    private static bool Contains(Vector3 outerMin, Vector3 outerMax, Vector3 min, Vector3 max) =>
        outerMin.x <= min.x && outerMin.y <= min.y && outerMin.z <= min.z
        && max.x <= outerMax.x && max.y <= outerMax.y && max.z <= outerMax.z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Touches(in Vector3 boxMin, in Vector3 boxMax, in Vector3 min, in Vector3 max) =>
        boxMin.x <= max.x && boxMax.x >= min.x && boxMin.y <= max.y && boxMax.y >= min.y && boxMin.z <= max.z && boxMax.z >= min.z;

    // A huge finite inverse in place of an infinite one: a slab the ray runs along then gives far-apart crossings
    // of the right signs, never the not-a-number of zero times infinity.
    private static float Inverse(float d) => 1f / (MathF.Abs(d) < 1e-30f ? MathF.CopySign(1e-30f, d) : d);

    // Crossings of the three slabs, without branches; a box behind the origin or beyond the reach is missed.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool RayEnters(in Vector3 min, in Vector3 max, in Vector3 origin, in Vector3 inverse, float reach, out float enter)
    {
        float x1 = (min.x - origin.x) * inverse.x, x2 = (max.x - origin.x) * inverse.x;
        float y1 = (min.y - origin.y) * inverse.y, y2 = (max.y - origin.y) * inverse.y;
        float z1 = (min.z - origin.z) * inverse.z, z2 = (max.z - origin.z) * inverse.z;
        enter = MathF.Max(MathF.Max(0f, MathF.Min(x1, x2)), MathF.Max(MathF.Min(y1, y2), MathF.Min(z1, z2)));
        float exit = MathF.Min(MathF.Min(reach, MathF.Max(x1, x2)), MathF.Min(MathF.Max(y1, y2), MathF.Max(z1, z2)));
        return enter <= exit;
    }
}
