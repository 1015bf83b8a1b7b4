/*
 * Checks that JsonRecords turns a record into text and back, and that unusable text gives false, a
 * null value and an error message instead of an exception. RemoteRecord is the sample type. Its
 * type information comes from TestJsonContext, which the System.Text.Json source generator
 * completes, and the tests pass it to both directions.
 */
using System.Text.Json.Serialization;
using CarWash.Engine;

namespace CarWash.Engine.Tests.Json;

public sealed class RemoteRecord
{
    public int interval { get; set; }
    public string name { get; set; } = "";
    public bool enabled { get; set; }
}

[JsonSerializable(typeof(RemoteRecord))]
[JsonSourceGenerationOptions(IncludeFields = true)]
internal sealed partial class TestJsonContext : JsonSerializerContext;

public class JsonRecordsTests
{
    [Fact]
    public void PlainRecordRoundTrips()
    {
        // The name mixes non-ASCII characters with quotation marks, so it survives only if writing
        // and reading agree on escaping.
        var text = JsonRecords.ToJson(new RemoteRecord { interval = 30, name = "等级 \"x\"", enabled = true }, TestJsonContext.Default.RemoteRecord);
        Assert.True(JsonRecords.TryFromJson(text, TestJsonContext.Default.RemoteRecord, out var back, out var error));
        Assert.Null(error);
        Assert.Equal(30, back!.interval);
        Assert.Equal("等级 \"x\"", back.name);
        Assert.True(back.enabled);
    }

    /// <summary>
    /// The text null is valid JSON but holds no record, so it counts as a failure just like a
    /// cut-off object, a value of the wrong type or an array.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("null")]
    [InlineData("{\"interval\":")]
    [InlineData("{\"interval\":\"soon\"}")]
    [InlineData("[1,2]")]
    public void BadTextIsReportedNotThrown(string? text)
    {
        Assert.False(JsonRecords.TryFromJson(text, TestJsonContext.Default.RemoteRecord, out var value, out var error));
        Assert.Null(value);
        Assert.False(string.IsNullOrEmpty(error));
    }
}
