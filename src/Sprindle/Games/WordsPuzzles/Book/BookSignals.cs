namespace Sprindle.Games.WordsPuzzles.Book;

/// <summary>Read a page aloud from one of its words: page, word (0 for its start).</summary>
public sealed class PlayPageSyncSignal : Signal<int, int>;

/// <summary>A page has been read to its end; it carries the page.</summary>
public sealed class PageSyncCompleteSignal : Signal<int>;

/// <summary>Automatic turning has been switched on or off.</summary>
public sealed class AutoPlaySignal : Signal<bool>;

/// <summary>A page of the book has turned; it carries how many papers now lie on the left.</summary>
public sealed class BookPageFlipSignal : Signal<int>;
