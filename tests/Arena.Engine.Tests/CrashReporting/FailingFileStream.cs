/*
 * Wraps a write-only FileStream with a countdown of bytes, so that a test can make a report fail
 * at a chosen point. Both Write overloads end in the span version, which stores what still fits
 * and then throws the exception handed to the constructor.
 */
namespace Arena.Engine.Tests.CrashReporting;

/// <summary>A real file that takes so many bytes and then fails every write, as a disk filling up does.</summary>
internal sealed class FailingFileStream : Stream
{
    private readonly FileStream _file;
    private readonly Exception _failure;
    private int _room;

    public FailingFileStream(string path, int room, Exception failure)
    {
        // CreateNew throws if the file already exists, so an earlier file is never overwritten.
        _file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        _room = room;
        _failure = failure;
    }

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => _file.Length;

    public override long Position
    {
        get => _file.Position;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        // With room for 100, a write of 150 bytes stores 100, leaves 0 and throws.
        var taken = Math.Min(_room, buffer.Length);
        _file.Write(buffer[..taken]);
        // Pushes the accepted bytes out of the buffer before the throw, so a partial file really
        // exists.
        _file.Flush();
        _room -= taken;
        if (taken < buffer.Length)
        {
            throw _failure;
        }
    }

    public override void Flush() => _file.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _file.Dispose();
        }

        base.Dispose(disposing);
    }
}
