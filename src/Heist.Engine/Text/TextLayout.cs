namespace Heist.Engine.Text;

/// <summary>Runs placed into lines: <see cref="Width"/> is the widest line, <see cref="Height"/> all lines together.</summary>
public sealed record TextLayout(IReadOnlyList<TextLine> Lines, float Width, float Height);

/// <summary>One line: its top (<see cref="Y"/>, downwards from the first line's top), width, height and pieces.</summary>
public sealed record TextLine(float Y, float Width, float Height, IReadOnlyList<TextPiece> Pieces);

/// <summary>The part of a run that falls on one line, starting <see cref="X"/> pixels from the line's left.</summary>
public sealed record TextPiece(TextRun Run, string Text, float X, float Width, float Size);
