using System.Reflection;
using Xunit.Sdk;

namespace Zendrel.Game.Tests;

/// <summary>Runs a theory once in English and once in Japanese.</summary>
public sealed class BothLanguagesAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        [[DeviceLanguage.English], [DeviceLanguage.Japanese]];
}
