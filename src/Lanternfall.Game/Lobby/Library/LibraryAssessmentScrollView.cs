namespace Lanternfall.Game.Lobby;

/// <summary>The comments on a soul.</summary>
public sealed class LibraryAssessmentScrollView(Action<int> onCellClick) : ReuseScroller<AssessmentBoardData>(
    ListLayout.Rows(LibraryAssessmentListCell.RowHeight), () => new LibraryAssessmentListCell(), onCellClick);
