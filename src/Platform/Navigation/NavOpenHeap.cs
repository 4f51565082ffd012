namespace FiveDawns.Platform.Navigation;

/// <summary>
/// The open list of the path search: a binary min-heap of cells by their score, with each cell's place in the heap kept
/// so a better score moves it up instead of adding it twice. Arrays are made once for the grid's cell count.
/// </summary>
internal sealed class NavOpenHeap
{
    private readonly int[] heap;
    private readonly int[] place;
    private readonly float[] score;

    public NavOpenHeap(int cellCount, float[] score)
    {
        heap = new int[Math.Max(cellCount, 1)];
        place = new int[Math.Max(cellCount, 1)];
        this.score = score;
    }

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public bool Contains(int cell) => place[cell] < Count && heap[place[cell]] == cell;

    public void Push(int cell)
    {
        heap[Count] = cell;
        place[cell] = Count;
        Count++;
        Up(Count - 1);
    }

    /// <summary>Restores the order after the cell's score went down.</summary>
    public void Decreased(int cell) => Up(place[cell]);

    public int Pop()
    {
        int top = heap[0];
        Count--;
        if (Count > 0)
        {
            heap[0] = heap[Count];
            place[heap[0]] = 0;
            Down(0);
        }

        place[top] = int.MaxValue;
        return top;
    }

    private void Up(int i)
    {
        int cell = heap[i];
        float key = score[cell];
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (score[heap[parent]] <= key)
                break;
            heap[i] = heap[parent];
            place[heap[i]] = i;
            i = parent;
        }

        heap[i] = cell;
        place[cell] = i;
    }

    private void Down(int i)
    {
        int cell = heap[i];
        float key = score[cell];
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= Count)
                break;
            if (child + 1 < Count && score[heap[child + 1]] < score[heap[child]])
                child++;
            if (score[heap[child]] >= key)
                break;
            heap[i] = heap[child];
            place[heap[i]] = i;
            i = child;
        }

        heap[i] = cell;
        place[cell] = i;
    }
}
