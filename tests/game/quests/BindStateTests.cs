/*
 * Checks that BindState.Read takes the fifth character for Google and the sixth for Facebook, with
 * missing ones read as false.
 */
namespace Tessavolant.Tests;

public sealed class BindStateTests
{
    [Theory]
    [InlineData("", false, false)]
    [InlineData("1111", false, false)]
    [InlineData("00001", true, false)]
    [InlineData("000001", false, true)]
    public void EachProviderHasItsPosition(string bind, bool google, bool facebook) =>
        Assert.Equal((google, facebook), BindState.Read(bind));
}
