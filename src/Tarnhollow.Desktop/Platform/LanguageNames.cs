using System.Collections.Frozen;

namespace Tarnhollow.Desktop;

/// <summary>The English names of languages, by the codes that the system reports for them.</summary>
public static class LanguageNames
{
    /// <summary>Two-letter codes, their retired spellings, and the three-letter codes of languages that have no two.</summary>
    private static readonly FrozenDictionary<string, string> Names = Table("""
        aa=Afar, ab=Abkhazian, ae=Avestan, af=Afrikaans, ak=Akan, am=Amharic, an=Aragonese, ar=Arabic, as=Assamese,
        av=Avaric, ay=Aymara, az=Azerbaijani, ba=Bashkir, be=Belarusian, bg=Bulgarian, bi=Bislama, bm=Bambara,
        bn=Bengali, bo=Tibetan, br=Breton, bs=Bosnian, ca=Catalan, ce=Chechen, ch=Chamorro, co=Corsican, cr=Cree,
        cs=Czech, cu=Church Slavic, cv=Chuvash, cy=Welsh, da=Danish, de=German, dv=Divehi, dz=Dzongkha, ee=Ewe,
        el=Greek, en=English, eo=Esperanto, es=Spanish, et=Estonian, eu=Basque, fa=Persian, ff=Fula, fi=Finnish,
        fj=Fijian, fo=Faroese, fr=French, fy=Western Frisian, ga=Irish, gd=Scottish Gaelic, gl=Galician, gn=Guarani,
        gu=Gujarati, gv=Manx, ha=Hausa, he=Hebrew, hi=Hindi, ho=Hiri Motu, hr=Croatian, ht=Haitian Creole,
        hu=Hungarian, hy=Armenian, hz=Herero, ia=Interlingua, id=Indonesian, ie=Interlingue, ig=Igbo, ii=Sichuan Yi,
        ik=Inupiaq, io=Ido, is=Icelandic, it=Italian, iu=Inuktitut, ja=Japanese, jv=Javanese, ka=Georgian, kg=Kongo,
        ki=Kikuyu, kj=Kuanyama, kk=Kazakh, kl=Kalaallisut, km=Khmer, kn=Kannada, ko=Korean, kr=Kanuri, ks=Kashmiri,
        ku=Kurdish, kv=Komi, kw=Cornish, ky=Kyrgyz, la=Latin, lb=Luxembourgish, lg=Ganda, li=Limburgish, ln=Lingala,
        lo=Lao, lt=Lithuanian, lu=Luba-Katanga, lv=Latvian, mg=Malagasy, mh=Marshallese, mi=Maori, mk=Macedonian,
        ml=Malayalam, mn=Mongolian, mr=Marathi, ms=Malay, mt=Maltese, my=Burmese, na=Nauru, nb=Norwegian Bokmal,
        nd=North Ndebele, ne=Nepali, ng=Ndonga, nl=Dutch, nn=Norwegian Nynorsk, no=Norwegian, nr=South Ndebele,
        nv=Navajo, ny=Chichewa, oc=Occitan, oj=Ojibwe, om=Oromo, or=Odia, os=Ossetian, pa=Punjabi, pi=Pali,
        pl=Polish, ps=Pashto, pt=Portuguese, qu=Quechua, rm=Romansh, rn=Kirundi, ro=Romanian, ru=Russian,
        rw=Kinyarwanda, sa=Sanskrit, sc=Sardinian, sd=Sindhi, se=Northern Sami, sg=Sango, si=Sinhala, sk=Slovak,
        sl=Slovenian, sm=Samoan, sn=Shona, so=Somali, sq=Albanian, sr=Serbian, ss=Swati, st=Southern Sotho,
        su=Sundanese, sv=Swedish, sw=Swahili, ta=Tamil, te=Telugu, tg=Tajik, th=Thai, ti=Tigrinya, tk=Turkmen,
        tl=Tagalog, tn=Tswana, to=Tongan, tr=Turkish, ts=Tsonga, tt=Tatar, tw=Twi, ty=Tahitian, ug=Uyghur,
        uk=Ukrainian, ur=Urdu, uz=Uzbek, ve=Venda, vi=Vietnamese, vo=Volapuk, wa=Walloon, wo=Wolof, xh=Xhosa,
        yi=Yiddish, yo=Yoruba, za=Zhuang, zh=Chinese, zu=Zulu, iw=Hebrew, in=Indonesian, ji=Yiddish, fil=Filipino,
        haw=Hawaiian, yue=Cantonese, ast=Asturian, ckb=Central Kurdish, kab=Kabyle, sah=Yakut, chr=Cherokee,
        ceb=Cebuano, nds=Low German, hsb=Upper Sorbian, dsb=Lower Sorbian, fur=Friulian, szl=Silesian, lij=Ligurian,
        scn=Sicilian, mai=Maithili, kok=Konkani, mni=Manipuri, sat=Santali, brx=Bodo, doi=Dogri, gsw=Swiss German,
        tzm=Central Atlas Tamazight, zgh=Standard Moroccan Tamazight
        """);

    /// <summary>
    /// The name of the language with this code, in any case and with or without a region after it, such as "Dutch" for
    /// "nl" or "nl_BE". English stands in when the system names no language; a code that is not known stands for itself.
    /// </summary>
    public static string Of(string? code)
    {
        var language = code?.Split('-', '_', '.', '@')[0].Trim().ToLowerInvariant();
        if (string.IsNullOrEmpty(language) || language is "c" or "posix")
            return "English";
        return Names.GetValueOrDefault(language, language);
    }

    private static FrozenDictionary<string, string> Table(string pairs) =>
        pairs.Split(',').Select(pair => pair.Trim().Split('=')).ToFrozenDictionary(pair => pair[0], pair => pair[1]);
}
