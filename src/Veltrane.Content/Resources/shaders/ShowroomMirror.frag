#include "Lit.frag"
