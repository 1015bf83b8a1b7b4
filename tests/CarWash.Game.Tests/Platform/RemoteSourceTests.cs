/*
 * Reads remote values through RemoteConfigSource from files, a device, a named pipe and a loopback
 * web server, and checks that each read ends in a document or an error text. The tests go through
 * Load, which creates the source for a path or URL and blocks on LoadAsync. File tests write their
 * bytes into a temp folder owned by the test instance; xUnit makes a new instance for each case
 * and disposes it afterwards. Web tests start a Server whose Answer callback picks the response by
 * request path.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using CarWash.Game.Platform;

namespace CarWash.Game.Tests.Platform;

/// <summary>Every read of a remote values source ends, with a document or one line saying why, however the source misbehaves.</summary>
public class RemoteSourceTests : IDisposable
{
    const string GoodDocument = "{\"values\": {\"timer_ad_freq_test\": 45}}";
    readonly string folder = Directory.CreateTempSubdirectory("cw-source-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static RemoteSourceResult Load(string location)
    {
        // A location refused at creation fails the test here with the source's own error. The
        // failures the tests look for must therefore come back from LoadAsync as a result, not as
        // an exception.
        Assert.True(RemoteConfigSource.TryCreate(location, out var source, out var error), error);
        return source!.LoadAsync().GetAwaiter().GetResult();
    }

    string FileWith(byte[] content)
    {
        var path = Path.Combine(folder, $"{Guid.NewGuid():N}.json");
        File.WriteAllBytes(path, content);
        return path;
    }

    [Theory]
    [InlineData("too large", "is larger than 1024 KB")]
    [InlineData("lone surrogate value", "is not a remote values document")]
    [InlineData("lone surrogate key", "is not a remote values document")]
    [InlineData("lone surrogate record", "is not a remote values document")]
    [InlineData("not utf-8", "is not UTF-8 text")]
    [InlineData("missing", "could not read")]
    public void ABadFileIsRefusedWithItsReason(string kind, string reason)
    {
        var path = kind switch
        {
            "too large" => FileWith(Encoding.UTF8.GetBytes("{\"values\": {}, \"pad\": \"" + new string('x', RemoteConfigSource.MaxBytes) + "\"}")),
            "lone surrogate value" => FileWith(Encoding.UTF8.GetBytes("{\"values\": {\"bg_music_test\": \"\\ud800\"}}")),
            "lone surrogate key" => FileWith(Encoding.UTF8.GetBytes("{\"values\": {\"\\udc00bg\": 1}}")),
            "lone surrogate record" => FileWith(Encoding.UTF8.GetBytes("{\"AdsSettings\": \"{\\ud800}\"}")),
            "not utf-8" => FileWith([0x7b, 0xff, 0xfe, 0x7d]),
            _ => Path.Combine(folder, "nothing-here.json"),
        };
        var result = Load(path);

        Assert.False(result.ok);
        Assert.Contains(reason, result.error);
        Assert.DoesNotContain('\n', result.error!);
    }

    [Fact]
    public void AnEndlessDeviceIsCutOffAtTheSizeCap()
    {
        // The device never reaches an end and has no real length to check beforehand, so the cap
        // must hold on the bytes counted while reading.
        var result = Load("/dev/zero");
        Assert.False(result.ok);
        Assert.Contains("is larger than", result.error);
    }

    [Fact]
    public void APipeNobodyWritesIsGivenUpAfterTheTimeout()
    {
        var fifo = Path.Combine(folder, "pipe");
        // Opening a pipe for reading normally blocks until a writer opens it, so the timeout has
        // to cover the open as well as the read. Waiting for mkfifo to exit makes sure the pipe
        // exists before Load looks for it.
        using (var mkfifo = Process.Start("mkfifo", fifo)) mkfifo.WaitForExit();
        var result = Load(fifo);
        Assert.False(result.ok);
        Assert.Contains("did not answer within", result.error);
    }

    [Fact]
    public void AGoodFileWithAByteOrderMarkReads()
    {
        var result = Load(FileWith([0xef, 0xbb, 0xbf, .. Encoding.UTF8.GetBytes(GoodDocument)]));
        Assert.True(result.ok, result.error);
        Assert.Equal(45, result.document!.GetLong("timer_ad_freq_test"));
    }

    /// <summary>A local web server answering each path its own way.</summary>
    sealed class Server : IDisposable
    {
        readonly HttpListener listener = new();
        public readonly string root;

        public Server(Action<HttpListenerContext> answer)
        {
            // The listener's prefix needs a definite port. Binding to port 0 makes the system pick
            // a free one, which is noted and released before the listener takes it.
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            root = $"http://127.0.0.1:{port}/";
            listener.Prefixes.Add(root);
            listener.Start();
            // Requests are answered one at a time in the background. Closing the listener makes
            // the pending GetContextAsync throw, and that ends the loop.
            _ = Task.Run(async () =>
            {
                while (listener.IsListening)
                {
                    HttpListenerContext context;
                    try { context = await listener.GetContextAsync(); }
                    catch (Exception) { return; }
                    try { answer(context); } catch (Exception) { /* the client hung up */ }
                    try { context.Response.Close(); } catch (Exception) { }
                }
            });
        }

        public void Dispose() => listener.Close();
    }

    static void Answer(HttpListenerContext context)
    {
        var response = context.Response;
        switch (context.Request.Url!.AbsolutePath)
        {
            case "/good":
                Write(response, "application/json", Encoding.UTF8.GetBytes(GoodDocument));
                break;
            case "/bogus-charset":
                Write(response, "application/json; charset=no-such-charset", Encoding.UTF8.GetBytes(GoodDocument));
                break;
            case "/lone-surrogate":
                Write(response, "application/json", Encoding.UTF8.GetBytes("{\"values\": {\"bg_music_test\": \"\\ud800\"}}"));
                break;
            case "/huge-declared":
                // Says it is 300 MB; the client must not wait for it.
                response.ContentLength64 = 300L << 20;
                response.OutputStream.Write(new byte[1024]);
                break;
            case "/huge-chunked":
                response.SendChunked = true;
                var chunk = new byte[64 * 1024];
                // A chunked body declares no length, so the client can only find the excess by
                // counting. The loop stops just past twice the cap, and a client that hangs up
                // earlier makes Write throw, which the server loop swallows.
                for (var sent = 0; sent <= 2 * RemoteConfigSource.MaxBytes; sent += chunk.Length) response.OutputStream.Write(chunk);
                break;
            case "/to-another-scheme":
                response.StatusCode = 302;
                response.RedirectLocation = "ftp://127.0.0.1/remote.json";
                break;
            default:
                response.StatusCode = 404;
                break;
        }
    }

    static void Write(HttpListenerResponse response, string type, byte[] body)
    {
        // Type and length must be set before the first write, because the headers go out with it.
        response.ContentType = type;
        response.ContentLength64 = body.Length;
        response.OutputStream.Write(body);
    }

    [Theory]
    [InlineData("good", null)]
    [InlineData("bogus-charset", null)] // the body is read as the UTF-8 JSON it is, whatever the header says
    [InlineData("lone-surrogate", "is not a remote values document")]
    [InlineData("huge-declared", "is larger than")]
    [InlineData("huge-chunked", "is larger than")]
    [InlineData("to-another-scheme", "could not read")]
    [InlineData("missing", "could not read")]
    public void AWebSourceEndsWithADocumentOrItsReason(string path, string? reason)
    {
        using var server = new Server(Answer);
        var result = Load(server.root + path);

        // A null reason stands for an expected success, so one column of the data gives both the
        // outcome and the text to look for.
        Assert.Equal(reason == null, result.ok);
        if (reason == null) Assert.Equal(45, result.document!.GetLong("timer_ad_freq_test"));
        else Assert.Contains(reason, result.error);
    }
}
