namespace Lanternfall.Game.UI;

/// <summary>
/// A scrolling list of any length, shown with only the cells that its view needs. It asks for no length of its own:
/// give it a size, or let it grow.
/// </summary>
public class ReuseScroller<T> : Node
{
    private const float EndNoteHeight = 64;

    /// <summary>The least band that still holds the end note's line with air above and below it.</summary>
    private const float EndNoteLeastHeight = 40;

    /// <summary>How far a list's closing picture shrinks into a short room before it is left out.</summary>
    private const float EndArtLeastShare = 0.3f;

    /// <summary>
    /// A ring: position p is shown by the cell at p modulo the count, so scrolling rebinds only what is new.
    /// </summary>
    private readonly List<ReuseCell<T>> mCells = [];
    private readonly Func<ReuseCell<T>> mMakeCell;
    private readonly ListLayout mAuthoredLayout;
    private ListLayout mLayout;
    private Vector2 mViewSize;
    private Vector2 mCenteringInset;
    private EmptyNote? mEmptyNote;
    private Caption? mEndText;
    private Label? mEndNote;
    private Node? mEndArt;
    private Func<Node>? mMakeVacancy;
    private readonly List<Node> mVacancies = [];
    private bool mHasData;

    public ReuseScroller(ListLayout layout, Func<ReuseCell<T>> makeCell, Action<int>? onCellClick = null)
    {
        mLayout = mAuthoredLayout = layout;
        mMakeCell = makeCell;
        OnCellClick = onCellClick;
        ScrollView = Add(new ScrollView(new Node(), horizontal: layout.Along == 0, vertical: layout.Along == 1));
        ScrollView.Content.At(Anchor.Point(layout.Corner.X, layout.Corner.Y));
        ScrollView.BarColor = Theme.Gold.WithAlpha(0.4f);
        ScrollView.Scrolled += _ => OnScrolled();
        // Text that grows to its floor, or back, changes the rows' length and what each cell measured when bound.
        this.AtTextFloor((_, _) =>
        {
            if (mHasData)
                ReloadData(keepPosition: true);
        });
    }

    /// <summary>Raised with the data index of a clicked cell.</summary>
    public event Action<int>? OnCellClick;

    public ScrollView ScrollView { get; }

    public Func<T, bool>? IsSelectedFunc { get; set; }

    /// <summary>
    /// The caller's own list, not a copy: call <see cref="ReloadData"/> after changing it. Setting it reloads and
    /// scrolls to the start.
    /// </summary>
    public IReadOnlyList<T> CellData
    {
        get;
        set
        {
            field = value;
            mHasData = true;
            ReloadData();
        }
    } = [];

    /// <summary>The cells that hold an element now, in no particular order.</summary>
    public IEnumerable<ReuseCell<T>> ShownCells => mCells.Where(cell => cell.Active);

    /// <summary>Sets what the list says once it has been given data without elements.</summary>
    public void SetEmptyText(Caption reason)
    {
        mEmptyNote ??= Add(new EmptyNote().Floating());
        mEmptyNote.Label.SetText(reason);
        mEmptyNote.Active = mHasData && CellData.Count == 0;
    }

    /// <summary>
    /// Sets a quiet line under the last row of a vertical list, so that a list which does not fill its view still
    /// reads as finished; a longer list shows it at its foot. None takes the line away again.
    /// </summary>
    public void SetEndText(Caption? text)
    {
        if (text == mEndText)
            return;

        mEndText = text;
        if (text is { } words)
            mEndNote?.SetText(words);
        ReloadData(keepPosition: true);
    }

    /// <summary>
    /// Sets a picture that closes a short vertical list in the room left under its end note. It shrinks into a room
    /// smaller than itself, down to <see cref="EndArtLeastShare"/> of its size; a list that leaves less hides it.
    /// </summary>
    public void SetEndArt(Node art)
    {
        mEndArt = ScrollView.Content.Add(art.Floating().At(Anchor.Point(mLayout.Corner.X, mLayout.Corner.Y)));
        ReloadData(keepPosition: true);
    }

    /// <summary>
    /// Draws an empty place, from the maker, in every free place of the last line and of the lines that the view has
    /// room for, so that a grid of tiles with few elements still shows its room.
    /// </summary>
    public void ShowVacantPlaces(Func<Node> makeVacancy)
    {
        mMakeVacancy = makeVacancy;
        ReloadData(keepPosition: true);
    }

    /// <summary>The empty places drawn now.</summary>
    public IEnumerable<Node> Vacancies => mVacancies.Where(vacancy => vacancy.Active);

    /// <param name="isReset">Throws the cells away and makes new ones.</param>
    /// <param name="keepPosition">Stays where it is instead of scrolling to the start.</param>
    public void ReloadData(bool isReset = false, bool keepPosition = false)
    {
        if (!IsAwake)
            return;

        if (isReset)
        {
            // The closing picture is the caller's, and outlives the cells.
            if (mEndArt is not null)
                Add(mEndArt);
            ScrollView.Content.DestroyChildren();
            mCells.Clear();
            mEndNote = null;
            mVacancies.Clear();
            if (mEndArt is not null)
                ScrollView.Content.Add(mEndArt);
        }

        mEmptyNote?.Active = CellData.Count == 0;
        FitContent();
        if (!keepPosition)
            ScrollView.NormalizedPosition = mLayout.Corner;
        FillCells(rebindAll: true);
    }

    /// <summary>
    /// The length along the list that its rows and its end note take, for a view that should hold a short list whole
    /// and no more.
    /// </summary>
    public float LengthOf(int count) =>
        mAuthoredLayout.ContentSize(count)[mAuthoredLayout.Along] + (mEndText is null ? 0 : EndNoteHeight);

    /// <summary>Asks <see cref="IsSelectedFunc"/> again for every shown cell, without rebinding its content.</summary>
    public void UpdateSelection()
    {
        foreach (var cell in ShownCells)
            cell.OnSelectionUpdate(IsSelected(CellData[cell.DataIndex]));
    }

    /// <summary>Takes the scroll view's own measure: 0 is the left or bottom end, whatever the start corner.</summary>
    public void SetNormalizedPosition(float normalizedPosition)
    {
        var position = ScrollView.NormalizedPosition;
        position[mLayout.Along] = normalizedPosition;
        ScrollView.NormalizedPosition = position;
        OnScrolled();
    }

    /// <summary>
    /// The share of the scroll range, from the start side and unclamped, that centres an element's line.
    /// </summary>
    public float GetNormalizedPosition(int dataIndex)
    {
        var middle = mLayout.DistanceOf(dataIndex + mLayout.PositionDeltaIndex) + (mLayout.CellSize - mViewSize) / 2;
        var range = (mLayout.ContentSize(CellData.Count) - mViewSize)[mLayout.Along];
        return range > 0 ? middle[mLayout.Along] / range : 0;
    }

    public void SetFocus(int index) =>
        SetNormalizedPosition(index < 0 ? 0 : index < CellData.Count ? GetNormalizedPosition(index) : 1);

    protected override void OnWake()
    {
        if (mHasData)
            ReloadData();
    }

    protected override Vector2 MeasureContent(float availableWidth) => mAuthoredLayout.Fit == LineFit.Fixed
        ? mAuthoredLayout.OnAxes(0, mAuthoredLayout.ContentSize(0)[mAuthoredLayout.Across])
        : Vector2.Zero;

    private bool IsSelected(T item) => IsSelectedFunc?.Invoke(item) ?? false;

    private void OnScrolled()
    {
        var isResized = ScrollView.Size != mViewSize;
        if (isResized)
            FitContent();
        FillCells(rebindAll: isResized);
    }

    private void FitContent()
    {
        mViewSize = ScrollView.Size;
        mLayout = mAuthoredLayout.ForTextSize().FittedTo(mViewSize)
            .LengthFilledTo(mViewSize)
            .ZoomedTo(mViewSize, CellData.Count)
            .WholeCellsIn(mViewSize, CellData.Count)
            .FilledTo(mViewSize - new Vector2(0, mEndText is null ? 0 : EndNoteHeight), CellData.Count)
            .SpreadTo(mViewSize, CellData.Count);
        var endNote = EndNote();
        var vacancies = VacancyCount(endNote is not null);
        var size = mLayout.ContentSize(CellData.Count + vacancies);
        var endBand = EndBand(size.Y);
        if (endNote is not null)
            size.Y += endBand;
        var centresLines = mLayout.Fit == LineFit.AsManyAsFit && mLayout.CentresLines;
        var centering = mLayout.OnAxes(mLayout.IsCentered ? 0.5f : 0, centresLines ? 0.5f : 0);
        mCenteringInset = Vector2.Max(mViewSize - size, Vector2.Zero) * centering;
        ScrollView.Content.Size(size.X, size.Y);
        if (endNote is not null)
            PlaceEndNote(endNote, size, vacancies, endBand);
        PlaceEndArt(endNote is not null, size);
        PlaceVacancies(vacancies);
    }

    private void PlaceEndArt(bool hasNote, Vector2 contentSize)
    {
        if (mEndArt is null)
            return;

        var side = new Vector2(mEndArt.Width ?? 0, mEndArt.Height ?? 0);
        var room = mViewSize.Y - contentSize.Y;
        var share = side.Y > 0 ? Math.Min(1, room / side.Y) : 1;
        mEndArt.Active = hasNote && share >= EndArtLeastShare;
        // It shrinks towards the corner that it hangs from, the list's start.
        mEndArt.Scale = new(share);
        side *= share;
        var place = new Vector2((contentSize.X - side.X) / 2, contentSize.Y + (room - side.Y) / 2);
        mEndArt.Position = (place + mCenteringInset) * mLayout.Inward;
    }

    /// <summary>
    /// How many empty places fill the last line and the lines that the view has room for, leaving the end note its
    /// band under them.
    /// </summary>
    private int VacancyCount(bool hasEndNote)
    {
        if (mMakeVacancy is null || CellData.Count == 0)
            return 0;

        var perLine = mLayout.CellCountPerLine;
        var used = CellData.Count + mLayout.PositionDeltaIndex;
        var room = mViewSize[mLayout.Along] - mLayout.ContentPadding.Size[mLayout.Along] + mLayout.Spacing[mLayout.Along]
            - (hasEndNote ? EndNoteHeight : 0);
        var fitting = (int)(room / mLayout.Pitch[mLayout.Along]);
        return Math.Max((used + perLine - 1) / perLine, fitting) * perLine - used;
    }

    private void PlaceVacancies(int count)
    {
        if (mMakeVacancy is null)
            return;

        var used = CellData.Count + mLayout.PositionDeltaIndex;
        for (var index = 0; index < count; index++)
        {
            if (index == mVacancies.Count)
                mVacancies.Add(ScrollView.Content.Add(mMakeVacancy().Floating()
                    .At(Anchor.Point(mLayout.Corner.X, mLayout.Corner.Y)).Named("Vacancy")));
            var vacancy = mVacancies[index];
            vacancy.Active = true;
            vacancy.Width = mLayout.CellSize.X;
            vacancy.Height = mLayout.CellSize.Y;
            vacancy.Position = (mLayout.DistanceOf(used + index) + mCenteringInset) * mLayout.Inward;
            vacancy.SendToBack();
        }

        foreach (var vacancy in mVacancies.Skip(count))
            vacancy.Active = false;
    }

    /// <summary>
    /// The end note's band: its full height, or what little less of it the view has left under lines that were grown to
    /// reach its end, so that a short list does not scroll by a hair for its note.
    /// </summary>
    private float EndBand(float contentLength)
    {
        var room = mViewSize.Y - contentLength;
        return room is >= EndNoteLeastHeight and < EndNoteHeight ? room : EndNoteHeight;
    }

    /// <summary>The line under the last row, made on first need; none on an empty or a sideways list.</summary>
    private Label? EndNote()
    {
        if (mEndText is not { } text || mLayout.Along != 1)
        {
            if (mEndNote is not null)
                mEndNote.Active = false;
            return null;
        }

        mEndNote ??= ScrollView.Content.Add(Kit.Small(text).Colored(Theme.Quiet).Centered().Floating()
            .At(Anchor.Point(mLayout.Corner.X, mLayout.Corner.Y)).Height(EndNoteHeight));
        mEndNote.Active = CellData.Count > 0;
        return mEndNote.Active ? mEndNote : null;
    }

    /// <summary>Under the last row, or under the empty places where the list shows them.</summary>
    private void PlaceEndNote(Label note, Vector2 contentSize, int vacancies, float band)
    {
        note.Width = contentSize.X;
        note.Height = band;
        note.Position = (new Vector2(0, mLayout.ContentSize(CellData.Count + vacancies).Y) + mCenteringInset)
            * mLayout.Inward;
    }

    private void FillCells(bool rebindAll)
    {
        var scrolled = -ScrollView.Content.Position * mLayout.Inward;
        var (firstLine, lineCount) = mLayout.LinesInView(scrolled[mLayout.Along], mViewSize[mLayout.Along]);
        var wanted = Math.Min(lineCount * mLayout.CellCountPerLine, CellData.Count + mLayout.PositionDeltaIndex);
        while (CellData.Count > 0 && mCells.Count < wanted)
            CreateCell();

        var first = firstLine * mLayout.CellCountPerLine;
        var hasMoved = false;
        for (var position = first; position < first + mCells.Count; position++)
        {
            var cell = mCells[position % mCells.Count];
            if (!rebindAll && cell.PositionIndex == position)
                continue;

            UpdateCell(cell, position);
            hasMoved = true;
        }

        if (hasMoved && mLayout.SortTransform)
            SortCells(first);
    }

    private void CreateCell()
    {
        var cell = mMakeCell().Floating().Hidden().At(Anchor.Point(mLayout.Corner.X, mLayout.Corner.Y));
        cell.OnCellClick += index => OnCellClick?.Invoke(index);
        mCells.Add(ScrollView.Content.Add(cell));
    }

    private void UpdateCell(ReuseCell<T> cell, int position)
    {
        var index = position - mLayout.PositionDeltaIndex;
        cell.PositionIndex = position;
        cell.DataIndex = index;
        cell.Active = index >= 0 && index < CellData.Count;
        if (!cell.Active)
            return;

        cell.Width = mLayout.CellSize.X;
        cell.Height = mLayout.CellSize.Y;
        cell.Position = (mLayout.DistanceOf(position) + mCenteringInset) * mLayout.Inward;
        cell.UpdateContent(CellData[index]);
        cell.OnSelectionUpdate(IsSelected(CellData[index]));
    }

    private void SortCells(int first)
    {
        for (var position = first; position < first + mCells.Count; position++)
            mCells[position % mCells.Count].SendToBack();
    }
}
