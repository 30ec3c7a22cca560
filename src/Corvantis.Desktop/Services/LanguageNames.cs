/*
 * Turns a language code into an English name, which Installation puts among the facts for the ad
 * server. The names are one block of text, parsed once into a read-only dictionary when the class
 * is first used, so that later calls only look up and may come from several threads. Of settles
 * the codes that name no language first, then lowers the case and looks the code up. A miss hands
 * back the code with the case it came in: DE gives German, while XX, which is not listed, stays
 * XX.
 */
using System.Collections.Frozen;

namespace Corvantis.Desktop.Services;

/// <summary>
/// The English names of languages. The program runs without the system's culture data, so that its texts and numbers are the
/// same everywhere, and keeps the names itself: every two-letter code, and three-letter codes of languages that have none,
/// among them every language of the C library's list of the locales that it supports.
/// </summary>
public static class LanguageNames
{
    /// <summary>
    /// An entry is a code, one space and a name, and it ends at a comma or at the end of its line.
    /// A name may therefore contain spaces but no comma, and may not run on to the next line. Codes
    /// must be in lower case, because Of lowers what it is given before an exact comparison, so an
    /// entry under DE would not be found. They must also be unique, since they become the keys. The
    /// alphabetical order is for readers only; the lookup does not use it.
    /// </summary>
    private const string Table = """
        aa Afar, ab Abkhazian, ae Avestan, af Afrikaans, agq Aghem, agr Aguaruna, ak Akan, am Amharic, an Aragonese,
        anp Angika, ar Arabic, as Assamese, asa Asu, ast Asturian, av Avaric, ay Aymara, ayc Southern Aymara,
        az Azerbaijani, ba Bashkir, bas Basaa, be Belarusian, bem Bemba, ber Berber, bez Bena, bg Bulgarian,
        bgc Haryanvi, bh Bihari, bhb Bhili, bho Bhojpuri, bi Bislama, bm Bambara, bn Bangla, bo Tibetan, br Breton,
        brx Bodo, bs Bosnian, byn Blin, ca Catalan, ccp Chakma, ce Chechen, ceb Cebuano, cgg Chiga, ch Chamorro,
        chr Cherokee, ckb Central Kurdish, cmn Mandarin Chinese, co Corsican, cr Cree, crh Crimean Tatar, cs Czech,
        csb Kashubian, cu Church Slavic, cv Chuvash, cy Welsh, da Danish, dav Taita, de German, dje Zarma, doi Dogri,
        dsb Lower Sorbian, dua Duala, dv Divehi, dyo Jola-Fonyi, dz Dzongkha, ebu Embu, ee Ewe, el Greek, en English,
        eo Esperanto, es Spanish, et Estonian, eu Basque, ewo Ewondo, fa Persian, ff Fula, fi Finnish, fil Filipino,
        fj Fijian, fo Faroese, fr French, fur Friulian, fy Western Frisian, ga Irish, gd Scottish Gaelic, gez Geez,
        gl Galician, gn Guarani, gsw Swiss German, gu Gujarati, guz Gusii, gv Manx, ha Hausa, hak Hakka Chinese,
        haw Hawaiian, he Hebrew, hi Hindi, hif Fiji Hindi, hne Chhattisgarhi, ho Hiri Motu, hr Croatian,
        hsb Upper Sorbian, ht Haitian Creole, hu Hungarian, hy Armenian, hz Herero, ia Interlingua, id Indonesian,
        ie Interlingue, ig Igbo, ii Sichuan Yi, ik Inupiaq, io Ido, is Icelandic, it Italian, iu Inuktitut,
        ja Japanese, jgo Ngomba, jmc Machame, jv Javanese, ka Georgian, kab Kabyle, kam Kamba, kde Makonde,
        kea Kabuverdianu, kg Kongo, kgp Kaingang, khq Koyra Chiini, ki Kikuyu, kj Kuanyama, kk Kazakh, kkj Kako,
        kl Kalaallisut, kln Kalenjin, km Khmer, kn Kannada, ko Korean, kok Konkani, kr Kanuri, ks Kashmiri,
        ksb Shambala, ksf Bafia, ksh Colognian, ku Kurdish, kv Komi, kw Cornish, ky Kyrgyz, la Latin, lag Langi,
        lb Luxembourgish, lg Ganda, li Limburgish, lij Ligurian, lkt Lakota, ln Lingala, lo Lao, lrc Northern Luri,
        lt Lithuanian, lu Luba-Katanga, luo Luo, luy Luyia, lv Latvian, lzh Literary Chinese, mag Magahi, mai Maithili,
        mas Masai, mer Meru, mfe Morisyen, mg Malagasy, mgh Makhuwa-Meetto, mgo Metaʼ, mh Marshallese,
        mhr Eastern Mari, mi Māori, miq Miskito, mjw Karbi, mk Macedonian, ml Malayalam, mn Mongolian, mni Manipuri,
        mnw Mon, mr Marathi, ms Malay, mt Maltese, mua Mundang, my Burmese, mzn Mazanderani, na Nauru,
        nan Min Nan Chinese, naq Nama, nb Norwegian Bokmål, nd North Ndebele, nds Low German, ne Nepali, ng Ndonga,
        nhn Central Nahuatl, niu Niuean, nl Dutch, nmg Kwasio, nn Norwegian Nynorsk, nnh Ngiemboon, no Norwegian,
        nr South Ndebele, nso Northern Sotho, nus Nuer, nv Navajo, ny Nyanja, nyn Nyankole, oc Occitan, oj Ojibwa,
        om Oromo, or Odia, os Ossetic, pa Punjabi, pap Papiamento, pcm Nigerian Pidgin, pi Pali, pl Polish, ps Pashto,
        pt Portuguese, qu Quechua, quz Cusco Quechua, raj Rajasthani, rif Riffian, rm Romansh, rn Rundi, ro Romanian,
        rof Rombo, ru Russian, rw Kinyarwanda, rwk Rwa, sa Sanskrit, sah Yakut, saq Samburu, sat Santali, sbp Sangu,
        sc Sardinian, sd Sindhi, se Northern Sami, seh Sena, ses Koyraboro Senni, sg Sango, sgs Samogitian,
        shi Tachelhit, shn Shan, shs Shuswap, si Sinhala, sid Sidamo, sk Slovak, sl Slovenian, sm Samoan,
        smn Inari Sami, sn Shona, so Somali, sq Albanian, sr Serbian, ss Swati, st Southern Sotho, su Sundanese,
        sv Swedish, sw Swahili, syr Syriac, szl Silesian, ta Tamil, tcy Tulu, te Telugu, teo Teso, tg Tajik, th Thai,
        the Chitwania Tharu, ti Tigrinya, tig Tigre, tk Turkmen, tl Tagalog, tn Tswana, to Tongan, tpi Tok Pisin,
        tr Turkish, ts Tsonga, tt Tatar, tw Twi, twq Tasawaq, ty Tahitian, tzm Central Atlas Tamazight, ug Uyghur,
        uk Ukrainian, unm Unami, ur Urdu, uz Uzbek, vai Vai, ve Venda, vi Vietnamese, vo Volapük, vun Vunjo,
        wa Walloon, wae Walser, wal Wolaytta, wo Wolof, xh Xhosa, xog Soga, yav Yangben, yi Yiddish, yo Yoruba,
        yrl Nheengatu, yue Cantonese, yuw Yau, za Zhuang, zgh Standard Moroccan Tamazight, zh Chinese, zu Zulu
        """;

    /// <summary>
    /// Splitting at both commas and line ends leaves an empty piece after the comma that closes a
    /// line, which RemoveEmptyEntries drops; trimming takes off the spaces after commas and any
    /// carriage return. The limit of 2 cuts each entry at its first space only, so "gd Scottish
    /// Gaelic" becomes gd and Scottish Gaelic. An entry without a space would have no second part,
    /// and the index 1 would throw while the class is being initialised, which makes every call to
    /// Of fail and not just the one for that code.
    /// </summary>
    private static readonly FrozenDictionary<string, string> Names = Table
        .Split([',', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Select(entry => entry.Split(' ', 2))
        .ToFrozenDictionary(entry => entry[0], entry => entry[1]);

    /// <summary>
    /// The name of the language with this code, such as "sv"; the code itself if it is not known. "Unknown" for none, and for the
    /// plain "C" or "POSIX" locale, which names no language.
    /// </summary>
    public static string Of(string? code) =>
        string.IsNullOrEmpty(code) || code is "C" or "POSIX" ? "Unknown" : Names.GetValueOrDefault(code.ToLowerInvariant(), code);
}
