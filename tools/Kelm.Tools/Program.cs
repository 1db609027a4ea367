using Kelm.Tools;

return args switch
{
    ["sheet", .. var rest] => ContactSheet.Run(rest),
    _ => Usage(),
};

static int Usage()
{
    System.Console.Error.WriteLine("Commands: sheet OUT.png FOLDER [name prefix]");
    return 2;
}
