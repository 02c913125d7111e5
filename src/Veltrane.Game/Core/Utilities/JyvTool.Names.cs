/*
 * Makes a player name from a listed surname and one or two random characters. CreateName picks the
 * length, then joins FirestName to RandChina, which draws row and position pairs and decodes their
 * bytes. Names are neither stored nor compared, so two calls can return the same one.
 */
using System.Text;

namespace Veltrane.Game.Core;

// Random Chinese player names.
public sealed partial class JyvTool
{
    // GB2312 keeps its common characters in rows 16 to 55, the last of which is short.
    private const int GbCodePage = 936;
    /// <summary>
    /// Turns a row or position into its byte: row 16, position 1 becomes 176, 161, which decodes to
    /// "啊".
    /// </summary>
    private const int GbOffset = 160;
    private const int GbFirstRow = 16;
    private const int GbLastRow = 55;
    private const int GbRowLength = 93;
    /// <summary>
    /// Positions past 89 in row 55 have no character assigned in GB2312.
    /// </summary>
    private const int GbLastRowLength = 89;

    /// <summary>The Hundred Family Surnames, in their traditional order.</summary>
    private const string firstName =
        "赵,钱,孙,李,周,吴,郑,王,冯,陈,褚,卫,蒋,沈,韩,杨,朱,秦,尤,许,何,吕,施,张,孔,曹,严,华,金,魏,陶,姜,"
        + "戚,谢,邹,喻,柏,水,窦,章,云,苏,潘,葛,奚,范,彭,郎,鲁,韦,昌,马,苗,凤,花,方,俞,任,袁,柳,丰,鲍,史,唐,"
        + "费,廉,岑,薛,雷,贺,倪,汤,滕,殷,罗,毕,郝,邬,安,常,乐,于,时,傅,皮,卞,齐,康,伍,余,元,卜,顾,孟,平,黄,"
        + "和,穆,萧,尹,姚,邵,湛,汪,祁,毛,禹,狄,米,贝,明,臧,计,伏,成,戴,谈,宋,茅,庞,熊,纪,舒,屈,项,祝,董,梁,"
        + "杜,阮,蓝,闵,席,季,麻,强,贾,路,娄,危,江,童,颜,郭,梅,盛,林,刁,钟,徐,邱,骆,高,夏,蔡,田,樊,胡,凌,霍,"
        + "虞,万,支,柯,昝,管,卢,莫,经,房,裘,缪,干,解,应,宗,丁,宣,贲,邓,郁,单,杭,洪,包,诸,左,石,崔,吉,钮,龚,"
        + "程,嵇,邢,滑,裴,陆,荣,翁,荀,羊,於,惠,甄,麴,家,封,芮,羿,储,靳,汲,邴,糜,松,井,段,富,巫,乌,焦,巴,弓,"
        + "牧,隗,山,谷,车,侯,宓,蓬,全,郗,班,仰,秋,仲,伊,宫,宁,仇,栾,暴,甘,钭,厉,戎,祖,武,符,刘,景,詹,束,龙,"
        + "叶,幸,司,韶,郜,黎,蓟,薄,印,宿,白,怀,蒲,邰,从,鄂,索,咸,籍,赖,卓,蔺,屠,蒙,池,乔,阴,郁,胥,能,苍,双,"
        + "闻,莘,党,翟,谭,贡,劳,逄,姬,申,扶,堵,冉,宰,郦,雍,郤,璩,桑,桂,濮,牛,寿,通,边,扈,燕,冀,郏,浦,尚,农,"
        + "温,别,庄,晏,柴,瞿,阎,充,慕,连,茹,习,宦,艾,鱼,容,向,古,易,慎,戈,廖,庾,终,暨,居,衡,步,都,耿,满,弘,"
        + "匡,国,文,寇,广,禄,阙,东,欧,殳,沃,利,蔚,越,夔,隆,师,巩,厍,聂,晁,勾,敖,融,冷,訾,辛,阚,那,简,饶,空,"
        + "曾,毋,沙,乜,养,鞠,须,丰,巢,关,蒯,相,查,后,荆,红,游,竺,权,逯,盖,益,桓,公,"
        + "万俟,司马,上官,欧阳,夏侯,诸葛,闻人,东方,赫连,皇甫,尉迟,公羊,澹台,公冶,宗政,"
        + "濮阳,淳于,单于,太叔,申屠,公孙,仲孙,轩辕,令狐,钟离,宇文,长孙,慕容,司徒,司空";

    /// <summary>A random surname.</summary>
    public string FirestName => Rng.Pick(firstName.Split(','));

    /// <summary>A random surname with a given name of one or two characters.</summary>
    public string CreateName()
    {
        // An odd draw gives one character and an even draw two, so 3 gives 1 and 4 gives 2.
        int length = int.IsOddInteger(Rng.Int(1, 5)) ? 1 : 2;
        return FirestName + RandChina(length);
    }

    /// <summary>Random common Chinese characters.</summary>
    public string RandChina(int charLen)
    {
        var bytes = new List<byte>();
        for (int i = 0; i < charLen; i++)
        {
            int row = Rng.Int(GbFirstRow, GbLastRow + 1);
            // The row is drawn first because it sets the limit for the position.
            int position = Rng.Int(1, (row == GbLastRow ? GbLastRowLength : GbRowLength) + 1);
            // The row byte must come first; the largest values, 215 and 253, still fit a byte.
            bytes.AddRange((byte)(row + GbOffset), (byte)(position + GbOffset));
        }
        // Asking the provider directly avoids having to register it with Encoding first.
        return CodePagesEncodingProvider.Instance.GetEncoding(GbCodePage)!.GetString([.. bytes]);
    }
}
