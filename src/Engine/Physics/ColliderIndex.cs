using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The broad phase: finds the colliders near a place. One that stands still costs nothing. What a search reads of a
/// collider (its bounds, its layer and the cells that it is filed under) lies in one packed table of slots, so that a
/// search touches little memory however many colliders there are. One that would cover more than a few thousand cells,
/// or has no finite bounds, is kept on a short list of its own that every search reads, rather than filed in them all.
/// </summary>
internal sealed class ColliderIndex
{
    private const long MostCells = 4096;

    private readonly GroundGrid _grid = new(cellSize: 4);
    private readonly List<int> _wide = [];
    private readonly List<Collider> _moved = [];
    private readonly Stack<int> _freeSlots = [];
    private Slot[] _slots = new Slot[64];
    private int _slotsUsed;
    private int _query;
    private int _lastTicket;

    public void Add(Collider collider)
    {
        collider.Entry.Ticket = ++_lastTicket;
        collider.Entry.Slot = TakeSlot(collider);
        MarkMoved(collider);
    }

    public void Remove(Collider collider)
    {
        ref var entry = ref collider.Entry;
        entry.Ticket = 0;
        File(ref _slots[entry.Slot], entry.Slot, default, isWide: false);
        _slots[entry.Slot] = default;
        _freeSlots.Push(entry.Slot);
    }

    public void MarkMoved(Collider collider)
    {
        if (collider.Entry.HasMoved)
            return;
        collider.Entry.HasMoved = true;
        _moved.Add(collider);
    }

    /// <summary>Measures and refiles the colliders that have moved.</summary>
    public void CatchUp()
    {
        foreach (var collider in _moved)
            CatchUp(collider);
        _moved.Clear();
    }

    /// <summary>Measures and refiles one collider now, if it has moved, while what it is made of is still at hand.</summary>
    public void CatchUp(Collider collider)
    {
        ref var entry = ref collider.Entry;
        if (!entry.HasMoved)
            return;
        entry.HasMoved = false;
        if (!entry.IsPresent)
            return;
        collider.Measure();
        ref var slot = ref _slots[entry.Slot];
        slot.Bounds = collider.Bounds;
        slot.Layer = collider.Object.Layer;
        File(ref slot, entry.Slot, CellsUnder(slot.Bounds, out var isWide), isWide);
    }

    /// <summary>The layer of a collider that is caught up.</summary>
    public int LayerOf(Collider collider) => _slots[collider.Entry.Slot].Layer;

    /// <summary>Notes whether a collider that is in rides on a body.</summary>
    public void SetCarried(Collider collider, bool isCarried) => _slots[collider.Entry.Slot].IsCarried = isCarried;

    /// <summary>Fills a list with the colliders on some layers whose bounds touch the given ones.</summary>
    public void Find(Bounds bounds, int layers, List<Collider> found) => Find(bounds, layers, found, new Skip(-1));

    /// <summary>Fills a list with the other colliders on some layers that touch the bounds of one that is caught up.</summary>
    public void FindNear(Collider near, int layers, List<Collider> found) =>
        FindNear(near, layers, found, new Skip(near.Entry.IsPresent ? near.Entry.Slot : -1));

    /// <summary>
    /// Like <see cref="FindNear"/>, but passes over those on bodies that come before this one in the table: searching
    /// near each collider on a body then meets each pair of them once, from the side of the one that comes first.
    /// </summary>
    public void FindPairs(Collider near, int layers, List<Collider> found) =>
        FindNear(near, layers, found, new Skip(near.Entry.IsPresent ? near.Entry.Slot : -1, CarriedBefore: true));

    private void FindNear(Collider near, int layers, List<Collider> found, Skip skip)
    {
        ref var slot = ref _slots[near.Entry.Slot];
        if (near.Entry.HasMoved || skip.Own < 0 || slot.IsWide || slot.FiledIn.Count > Filing.Room)
        {
            Find(near.Bounds, layers, found, skip);
            return;
        }
        found.Clear();
        _query++;
        foreach (var cell in slot.FiledIn.Numbers)
            Gather(_grid.In(cell), slot.Bounds, layers, found, skip);
        Gather(CollectionsMarshal.AsSpan(_wide), slot.Bounds, layers, found, skip);
    }

    private void Find(Bounds bounds, int layers, List<Collider> found, Skip skip)
    {
        found.Clear();
        _query++;
        var cells = CellsUnder(bounds, out var isWide);
        if (isWide)
        {
            // Reading every slot once is cheaper than reading more cells than there are colliders.
            for (var index = 0; index < _slotsUsed; index++)
            {
                if (_slots[index].Collider is not null)
                    Gather([index], bounds, layers, found, skip);
            }
            return;
        }
        for (var y = cells.Y; y < cells.Y + cells.Height; y++)
        for (var x = cells.X; x < cells.X + cells.Width; x++)
            Gather(_grid.In(x, y), bounds, layers, found, skip);
        Gather(CollectionsMarshal.AsSpan(_wide), bounds, layers, found, skip);
    }

    private void Gather(ReadOnlySpan<int> cell, Bounds bounds, int layers, List<Collider> found, Skip skip)
    {
        foreach (var index in cell)
        {
            ref var slot = ref _slots[index];
            if (
                slot.LastQuery == _query
                || index == skip.Own
                || skip.CarriedBefore && slot.IsCarried && index < skip.Own
            )
                continue;
            slot.LastQuery = _query;
            if ((layers >> slot.Layer & 1) != 0 && slot.Bounds.Intersects(bounds))
                found.Add(slot.Collider!);
        }
    }

    private int TakeSlot(Collider collider)
    {
        if (!_freeSlots.TryPop(out var index))
        {
            if (_slotsUsed == _slots.Length)
                Array.Resize(ref _slots, _slots.Length * 2);
            index = _slotsUsed++;
        }
        _slots[index] = new Slot { Collider = collider };
        return index;
    }

    /// <summary>The cells under the bounds, unless they are too many to read one by one, or not to be counted.</summary>
    private RectInt CellsUnder(Bounds bounds, out bool isWide)
    {
        var (min, max) = (new Vector2(bounds.Min.X, bounds.Min.Z), new Vector2(bounds.Max.X, bounds.Max.Z));
        // Far enough out, cell numbers would overflow; no island comes near.
        const float Farthest = 1e8f;
        isWide = !(MathF.Max(MathF.Max(-min.X, -min.Y), MathF.Max(max.X, max.Y)) < Farthest);
        if (isWide)
            return default;
        var cells = _grid.CellsUnder(min, max);
        isWide = cells.Width <= 0 || cells.Height <= 0 || (long)cells.Width * cells.Height > MostCells;
        return isWide ? default : cells;
    }

    private void File(ref Slot slot, int index, RectInt cells, bool isWide)
    {
        if (cells == slot.Cells && isWide == slot.IsWide)
            return;
        if (slot.IsWide)
            _wide.Remove(index);
        if (slot.FiledIn.Count > Filing.Room)
            _grid.Remove(index, slot.Cells);
        foreach (var cell in slot.FiledIn.Numbers)
            _grid.Remove(index, cell);
        slot.FiledIn = default;
        slot.IsWide = isWide;
        if (isWide)
            _wide.Add(index);
        for (var y = cells.Y; y < cells.Y + cells.Height; y++)
        for (var x = cells.X; x < cells.X + cells.Width; x++)
        {
            var cell = _grid.NumberOf(x, y);
            _grid.Add(index, cell);
            slot.FiledIn.Add(cell);
        }
        slot.Cells = cells;
    }

    /// <summary>What a search passes over: the slot of the collider that it is made for, and maybe more.</summary>
    private readonly record struct Skip(int Own, bool CarriedBefore = false);

    /// <summary>What the index keeps of a collider in its packed table, as of when it was last caught up.</summary>
    private struct Slot
    {
        public Bounds Bounds;
        public RectInt Cells;
        public Filing FiledIn;
        public int Layer;
        public int LastQuery;
        public bool IsCarried;

        /// <summary>On the list of the wide rather than in cells.</summary>
        public bool IsWide;
        public Collider? Collider;
    }

    /// <summary>The numbers of the cells that a collider is filed under, kept in its slot while they are few.</summary>
    private struct Filing
    {
        public const int Room = 4;
        private CellNumbers _numbers;

        public int Count { get; private set; }

        /// <summary>The cells, or none if there are more than it has room for.</summary>
        [UnscopedRef]
        public ReadOnlySpan<int> Numbers => Count <= Room ? ((ReadOnlySpan<int>)_numbers)[..Count] : [];

        public void Add(int cell)
        {
            if (Count < Room)
                _numbers[Count] = cell;
            Count++;
        }

        [InlineArray(Room)]
        private struct CellNumbers
        {
            private int _first;
        }
    }

    /// <summary>What the index keeps on each collider.</summary>
    internal struct Entry
    {
        public int Slot;
        public bool HasMoved;

        /// <summary>A new number each time that the collider is added, and 0 while it is out.</summary>
        public int Ticket;

        public readonly bool IsPresent => Ticket != 0;
    }
}
