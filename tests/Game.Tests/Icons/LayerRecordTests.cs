/*
 * Checks that a layer record's text survives parsing and writing, and that unreadable text gives
 * null.
 */
namespace CartridgeMogul.Tests;

public sealed class LayerRecordTests
{
    /// <summary>
    /// Null expects the text back unchanged. Otherwise the plain form is expected: -0 becomes 0,
    /// -90 becomes 270, and 359.99997 comes back as 0.
    /// </summary>
    [Theory]
    [InlineData("T2I4C2X-12.5Y30R45F0S220A-1B-1", null)]
    [InlineData("T0I-1C-1X0Y0R0F1S280A3B12", null)]
    [InlineData("T1I0C-1X1.5E-05Y0R1.5E-05F0S1.234568E+07A-1B-1", null)]
    [InlineData("T1I0C-1X-0Y1.23456789R-90F0S100A-1B-1", "T1I0C-1X0Y1.234568R270F0S100A-1B-1")]
    [InlineData("T1I0C-1X0Y0R359.99997F0S100A-1B-1", "T1I0C-1X0Y0R0F0S100A-1B-1")]
    public void ARecordIsWrittenBackAsItWasOrInItsPlainForm(string stored, string? written) =>
        Assert.Equal(written ?? stored, LayerRecord.Parse(stored)?.ToString());

    /// <summary>
    /// An index without digits, a number with two points and an overflowing size each spoil the
    /// whole record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("T1IC-1X0Y0R0F0S280A-1B-1")]
    [InlineData("T1I0C-1X1.2.3Y0R0F0S280A-1B-1")]
    [InlineData("T1I0C-1X0Y0R0F0S1E+99A-1B-1")]
    public void AnUnreadableRecordIsNoLayer(string stored) => Assert.Null(LayerRecord.Parse(stored));
}
