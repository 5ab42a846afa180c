/*
 * Writes a small content folder to disk and gives derived tests the means to pack it and read the
 * result. The constructor writes the files but does not pack, so a test can add or replace files
 * with Put before it calls Pack. Checksum and PackagedPaths read what a pack left in the output
 * folder, so they need Pack to have run.
 */
using Umbervault.Content.Core.Packing;
using Umbervault.Content.Tests.Check;
using Umbervault.Content.Tests.Fixtures;

namespace Umbervault.Content.Tests.Packing;

/// <summary>A small content folder with one of everything, packed into a scratch output folder.</summary>
public abstract class PackFixture : CleanEngine
{
    /// <summary>
    /// The map written by the constructor stands building 210001 on 5 by 5 cells, so its row must
    /// keep that id and size.
    /// </summary>
    protected const string Buildings = "id,type,searchPreference,name,description,width,height,maxLV,isCanBuild\n"
        + "210001,Building,DemonThrone,1,2,5,5,4,false\n210101,Wall,None,3,4,1,1,3,true\n";

    protected PackFixture()
    {
        Content = Path.Combine(Scratch, "content");
        Output = Path.Combine(Scratch, "out");
        Put("tables/BuildingSetting.csv", Buildings);
        Put("tables/TipSetting.csv", "id,key\n1,900010\n");
        // This text has neither header nor rows, so a derived test that expects no problems also
        // shows that the packer does not trip over it.
        Put("tables/VirtualNameSetting.csv", "not a table the client loads");
        Put("texts/common.csv", "key,name,EN,TC\n50039,Confirm,Confirm,確定\n900010,TipDig,Dig deeper.,挖深一點。\n");
        Put("sprites/icons/icon_coin.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\"><circle cx=\"4\" cy=\"4\" r=\"3\"/></svg>");
        Put("maps/Tutorial_MAP01.txt", MapText.File(MapText.Picture()));
    }

    protected string Content { get; }

    protected string Output { get; }

    protected static readonly Type[] Code = [typeof(FixtureTemplates), typeof(FixtureSounds)];

    protected void Put(string relative, string text)
    {
        string path = Path.Combine(Content, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    protected PackedContent Pack() => ContentPacker.Pack(Content, Output, Code);

    /// <summary>
    /// Read from disk at each access, so it follows the latest pack.
    /// </summary>
    protected ChecksumList Checksum => ChecksumList.Read(ContentLayout.PackagedChecksum(Output));

    /// <summary>The table the login's patch step hands the bundle loader when nothing was downloaded.</summary>
    protected Dictionary<string, string> PackagedPaths() =>
        Checksum.FilePatchInfos.ToDictionary(e => e.Name, e => Path.Combine(ContentLayout.PackagedBundles(Output), e.Name));
}
